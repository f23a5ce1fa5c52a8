namespace Brindlemoor.Game.Store;

/// <summary>Says that there is no video to watch just now.</summary>
public sealed class PanelVideoNotReady : PanelBase
{
    protected override Node Build() =>
        new Dialog(Texts.VideoNotReadyTitle, Close)
        {
            new Picture("Store/TelevisionAsleep"),
            new Caption(Texts.VideoNotReady, Styles.Ink(30), Dialog.InnerWidth, 110),
            Buttons.Green(Texts.Ok, Close),
        };
}
