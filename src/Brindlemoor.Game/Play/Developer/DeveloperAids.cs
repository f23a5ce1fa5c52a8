/*
 * Gives the developer shortcuts at the table and builds whichever aids the options switch on. Each
 * frame reads the keys until the round is over. Longer actions run as routines on the round,
 * taking turns through its own picks and draws.
 */
namespace Brindlemoor.Game.Play;

/// <summary>The developer's keys at the table: P wins the level; in test mode T plays it and B adds points.</summary>
sealed class DeveloperAids(Round round) : Node
{
    const float MoveGap = 0.2f;
    const int PointsPerJump = 500;

    Routine? autoPlay;

    TableState State => round.State;

    public static bool IsOn(DeveloperAid aid) => GameOptions.Current.Aids.HasFlag(aid);

    /// <summary>The keys, and the editors and lights that are switched on.</summary>
    public static IEnumerable<Node> For(Round round)
    {
        if (GameOptions.Current.Dev)
            yield return new DeveloperAids(round);
        if (IsOn(DeveloperAid.Layout))
            yield return new LayoutEditor(round);
        if (IsOn(DeveloperAid.Values))
            yield return new ValueEditor(round);
        if (IsOn(DeveloperAid.Lights))
            yield return new TipLights(round);
    }

    protected override void OnFrame()
    {
        if (round.IsOver)
            return;
        // P needs no test mode, while T and B do. T is ignored while an earlier autoplay still
        // runs, so two never play at once.
        if (Input.WasKeyPressed(Key.P))
            round.Ending.Win();
        else if (DataManager.IsTest && Input.WasKeyPressed(Key.T) && autoPlay is not { IsDone: false })
            autoPlay = round.Run(AutoPlay());
        else if (DataManager.IsTest && Input.WasKeyPressed(Key.B))
            round.Run(TextScoreJump());
    }

    IEnumerable<Wait> AutoPlay()
    {
        while (State.GetVerdict() != Verdict.Stuck)
        {
            // While touch is blocked the move is skipped and tried again after the next gap.
            if (GameManager.Instance.CanTouch)
                MakeAMove();
            yield return Wait.Seconds(MoveGap);
        }
    }

    void MakeAMove()
    {
        round.Tutorial.Dismiss();
        // A pickable table card comes first, then the last of the left jokers, and a draw only
        // when neither is found.
        if (FirstOf(State.Table.Where(State.CanPick)) is { } card)
            round.Picks.Pick(card);
        else if (FirstOf(State.LeftJokers.Reverse()) is { } joker)
            round.Draws.PlayLeftJoker(joker);
        else
            round.Draws.Draw();
    }

    /// <summary>
    /// Find gives null for a card cleared off the screen, so such ids are passed over.
    /// </summary>
    Card? FirstOf(IEnumerable<int> ids) => ids.Select(round.Cards.Find).FirstOrDefault(card => card is not null);

    IEnumerable<Wait> TextScoreJump()
    {
        // Twenty jumps of 500 add 10000 points in about 1.7 seconds.
        for (var jump = 0; jump < 20; jump++)
        {
            State.AddPoints(PointsPerJump);
            EffectManager.Instance.ShowHandCardScoreEffect(
                PointsPerJump,
                round.Piles.HandTop + 3 * Vector3.UnitY,
                5,
                1
            );
            yield return Wait.Seconds(1 / 12f);
        }
    }
}
