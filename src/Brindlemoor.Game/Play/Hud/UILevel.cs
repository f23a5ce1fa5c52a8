namespace Brindlemoor.Game.Play;

/// <summary>The level's number, for testers only.</summary>
sealed class UILevel() : Caption("", Styles.On(Palette.Oak, 26))
{
    public void Initialize() => (Active, Phrase) = (DataManager.IsTest, $"{DataManager.Stage:D3}");
}
