/*
 * Draws the day's video count as a bar, and ticks the joker once the count reaches
 * Tuning.VideosPerDay.
 */
namespace Brindlemoor.Game.Store;

/// <summary>How far today's gold videos have come toward the joker.</summary>
public sealed class GoldVideoRow : Node
{
    readonly ProgressBar bar = new(380, 44, Palette.Plum);
    readonly Picture collected = new(Icons.Tick, 44);

    public GoldVideoRow()
    {
        Size = new(Dialog.InnerWidth, 150);
        this.With(
            Plates.Inset(Size.X, Size.Y),
            bar.At(-36, 28),
            new Picture(Icons.Of(Tool.Joker), 92).At(184, 32),
            collected.At(214, 4),
            new Caption(Texts.VideoRowHint.With(Tuning.VideosPerDay), Styles.Soft(24), 460, 52).At(0, -42)
        );
        Listen(DataManager.OnVideoCountChange, ShowCount);
    }

    /// <summary>
    /// Listening only catches changes, so the count is also read on enabling; otherwise the row
    /// would show nothing of videos watched before it appeared.
    /// </summary>
    protected override void OnEnable() => ShowCount();

    void ShowCount()
    {
        bar.Show(DataManager.GetVideoCount(), Tuning.VideosPerDay);
        collected.Active = DataManager.GetVideoCount() >= Tuning.VideosPerDay;
    }
}
