/*
 * Asks for confirmation before a level is given up: the close button and Play On just close the
 * panel, while Give Up also clears the cards and hands over to GameManager.Fail.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>Asks before quitting a level, which counts as losing it.</summary>
public sealed class PanelQuitLevel : PanelBase
{
    protected override Node Build() =>
        new Dialog(Texts.QuitLevelTitle, Close)
        {
            new Heartbreak(),
            new Caption(Texts.GiveUpTipLife, Styles.Ink(30), Dialog.InnerWidth, 84),
            new Row { Buttons.Red(Texts.GiveUp, OK, 240), Buttons.Green(Texts.PlayOn, Close, 240) },
        };

    void OK()
    {
        GameManager.Instance.RecycleAllCard();
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        Close();
        GameManager.Instance.Fail();
    }
}
