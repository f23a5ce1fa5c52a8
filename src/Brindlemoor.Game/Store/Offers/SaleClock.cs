/*
 * Splits the seconds given to Show into three two-digit numbers with drawn colons between them; it
 * counts no time itself, so its owner must call Show for each new value.
 */
namespace Brindlemoor.Game.Store;

/// <summary>Hours, minutes and seconds in picture digits, on a red tag.</summary>
sealed class SaleClock : Node
{
    const float Pitch = 34;

    readonly ImageNum hours = Pair().At(-Pitch, 0);
    readonly ImageNum minutes = Pair();
    readonly ImageNum seconds = Pair().At(Pitch, 0);

    public SaleClock()
    {
        Add(new SaleTag(EventIcon.Width + 4));
        Add([hours, Colon().At(-Pitch / 2, 0), minutes, Colon().At(Pitch / 2, 0), seconds]);
    }

    /// <summary>
    /// 7384 seconds come out as 02, 03 and 04; hours do not wrap into days.
    /// </summary>
    public void Show(int left) =>
        (hours.Number, minutes.Number, seconds.Number) = (left / 3600, left % 3600 / 60, left % 60);

    static ImageNum Pair() => new(DigitStyle.White, height: 20, maxWidth: 28) { FewestDigits = 2 };

    static Node Colon() => new() { Dot().At(0, 3.5f), Dot().At(0, -3.5f) };

    static Box Dot() => new Box(Color.White, 1.5f).Sized(3, 3);
}
