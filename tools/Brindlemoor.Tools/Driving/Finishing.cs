namespace Brindlemoor.Tools.Driving;

/// <summary>What a player does once a level is over.</summary>
public static class Finishing
{
    /// <summary>Taps each flower that reaches a new stage, until the seeds are all planted.</summary>
    public static void FinishPlanting(this GameDriver game) =>
        game.WaitUntil(
            () =>
            {
                if (
                    game.All<FlowerMark>()
                        .SelectMany(mark => mark.Shown<Button>())
                        .Select(button => game.Reach(button))
                        .FirstOrDefault() is
                    { } point
                )
                    game.TapAt(point);
                return !GameUIManager.Instance.Flower.IsPlanting;
            },
            seconds: 120
        );
}
