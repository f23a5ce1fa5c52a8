/*
 * Names the state in which a level seems stuck and lets Grace fail it once it has stood for over
 * 40 seconds. A null complaint clears the clock.
 */
namespace Brindlemoor.Tools.Soak;

/// <summary>A level never hangs: that is a dead end even while the pause button still leads out of it.</summary>
sealed class TableMovesOn(GameDriver game) : IInvariant
{
    readonly Grace grace = new(game, seconds: 40);

    public void Check() => grace.Allow(Complaint() is { } complaint ? [complaint] : []);

    static string? Complaint()
    {
        if (GameManager.Instance.Round is not { } round || PanelsMatchStacks.Stacked().Any())
            return null;
        // The counts are part of the complaint, and Grace tells complaints apart by their text, so
        // a card that leaves the table or hand restarts the wait.
        var standing = $"with {round.State.Table.Count} cards on the table and {round.State.Hand.Count} in the hand";
        return round switch
        {
            { IsOver: true } => $"The level is over {standing}, and nothing follows.",
            { Hammer.IsArmed: true } => null,
            _ when !GameManager.Instance.CanTouch => $"The table takes no taps {standing}.",
            _ when round.State.GetVerdict() is not Verdict.Playing and var verdict =>
                $"The level is {verdict} {standing}, and nothing follows.",
            _ => null,
        };
    }
}
