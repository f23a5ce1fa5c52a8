namespace Brindlemoor.Game.Kit;

/// <summary>A short message that slides in over everything, takes no taps, and goes away by itself.</summary>
public sealed class Notice : Node
{
    const float RestingY = 440;

    Notice(Phrase text)
    {
        Layer = Layers.Notice;
        Add([Plates.Board(660, 150), new Caption(text, Styles.Ink(28), 590, 104).At(0, 2)]);
    }

    /// <summary>Takes the place of the notice that is showing, if any.</summary>
    public static void Show(Phrase text)
    {
        var engine = Engine.Current;
        engine.Find<Notice>()?.Destroy();
        var notice = engine.Register(new Notice(text)).At(0, Screen.Height / 2 + 80).Under(engine.Root);
        var readingSeconds = 2 + text.ToString().Length / 25f;
        notice.MoveToY(RestingY, 0.35f).Eased(Ease.OutBack);
        notice.FadeTo(0, 0.3f).Delayed(readingSeconds).Then(notice.Destroy);
    }
}
