namespace Brindlemoor.Game.State;

/// <summary>The numbers of open levels at which the player is asked, once each, to rate the game.</summary>
public sealed class ItemRateModel : BaseSingleton<ItemRateModel>
{
    static readonly int[] PopUpLevels = [3, 12, 15, 22, 32, 43, 57, 69, 80, 102];

    public bool ShouldRateUIPopUp(int level) => PopUpLevels.Contains(level) && Prefs.GetInt(Key(level), 0) == 0;

    public void SetRateUIHasPopUp(int level) => Stored.SetFlag(Key(level), true);

    static string Key(int level) => $"rate_has_popup{level}";
}
