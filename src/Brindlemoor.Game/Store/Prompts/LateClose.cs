namespace Brindlemoor.Game.Store;

/// <summary>Some dialogs ask for a moment's attention before they show their close button.</summary>
static class LateClose
{
    const float Seconds = 2;

    public static void HoldBackClose(this Dialog dialog) => dialog.Run(HoldBack(dialog.CloseButton!));

    static IEnumerable<Wait> HoldBack(Node button)
    {
        button.Active = false;
        yield return Wait.Seconds(Seconds);
        button.Active = true;
        button.Scaled(0).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }
}
