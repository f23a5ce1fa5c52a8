namespace Brindlemoor.Game.Play;

/// <summary>A floating number that grows by the points of each card that is counted, and swells a little each time.</summary>
public sealed class ScoreTally(ImageNum number)
{
    const float Swell = 1.12f;
    const float SwellSeconds = 0.04f;

    int total;

    public void Add(int points)
    {
        number.Number = total += points;
        number.KillTweens();
        number.Scaled(1).ScaleTo(Swell, SwellSeconds).Looped(LoopMode.Yoyo, 2);
    }
}
