namespace Brindlemoor.Game.Map;

/// <summary>Playing cards that tumble down behind the title, three at a time.</summary>
public sealed class FallingCards : Node
{
    const float TopRow = 300;
    const float Ground = -300;
    const float CardScale = 1.125f;
    const float SecondsBetweenRows = 1.5f;

    readonly Stack<CardFace> pool = [];
    DelayedCall? dropping;

    /// <summary>Drops no more; the cards in the air finish their fall.</summary>
    public void Stop() => dropping?.Cancel();

    /// <summary>Drops no more, and fades out the cards in the air, so that none falls across what comes next.</summary>
    public void Clear(float seconds)
    {
        Stop();
        this.FadeTo(0, seconds).Then(() => Active = false);
    }

    protected override void OnStart()
    {
        for (var row = TopRow; row >= Ground; row -= 200)
            CardFall(row);
        DropLater();
    }

    // A repeating call would make up for a night's sleep with thousands of rows at once.
    void DropLater() =>
        dropping = After(
            SecondsBetweenRows,
            () =>
            {
                CardFall(TopRow);
                DropLater();
            }
        );

    void CardFall(float row)
    {
        var dice = Dice.Decor;
        for (var column = 0; column < 3; column++)
        {
            var card = (pool.TryPop(out var spare) ? spare : new CardFace()).Under(this).Scaled(CardScale);
            card.SendToBack();
            card.Show(dice.Range(Rank.Ace, Rank.Count), dice.Pick(Enum.GetValues<Suit>()));
            card.At(dice.Range(-80, 80) + 150 - 150 * column, row + dice.Range(-50, 50));
            (card.Angles, card.Alpha) = (new(0, dice.Range(0, 180), dice.Range(-40, 40)), 0);
            var turn = new Vector3(0, dice.Range(-10, 10) <= 0 ? -360 : 360, 0);
            card.RotateBy(turn, dice.Range(1f, 2f)).Eased(Ease.Linear).Looped(LoopMode.Incremental);
            card.FadeTo(1, 0.25f).Delayed(0.25f);
            card.MoveToY(Ground, (card.Y + 400) / dice.Range(100, 150))
                .Then(() => card.FadeTo(0, 0.25f).Then(() => RecycleCard(card)));
        }
    }

    void RecycleCard(CardFace card)
    {
        card.KillTweens();
        card.Detach();
        pool.Push(card);
    }
}
