namespace Brindlemoor.Game.Play;

/// <summary>
/// Sets the value of the card under the secondary button: 0 to 9, J, Q and K give that value code and Left Shift a
/// joker. The deal is logged each time as an entry for "fixedCard".
/// </summary>
sealed class ValueEditor(Round round) : Node
{
    static readonly (Key Key, int Code)[] Keys =
    [
        .. Enumerable.Range(0, 10).Select(digit => (Key.Digit0 + digit, digit)),
        (Key.J, Rank.Jack),
        (Key.Q, Rank.Queen),
        (Key.K, Rank.King),
        (Key.LeftShift, FixedDeal.Joker),
    ];

    readonly int[] dealtHand = [.. round.State.Hand.Reverse()];
    readonly int[] dealtTable = [.. round.State.Table];
    Card? chosen;

    protected override void OnStart() => LogCardValue();

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.SecondaryButton) || (round.IsOver && chosen is not null))
        {
            chosen?.Tint = Color.White;
            chosen = round.IsOver ? null : CardAt(Input.Pointer);
            chosen?.Tint = Color.Grey(0.5f);
        }
        foreach (var (key, code) in Keys)
        {
            if (chosen is null || !Input.WasKeyPressed(key))
                continue;
            round.State.SetValue(chosen.Id, code);
            chosen.SetValue(round.State[chosen.Id]);
            LogCardValue();
        }
    }

    /// <summary>Cards on the waste pile take no taps, so they are looked for by their bounds.</summary>
    Card? CardAt(Vector2 point) =>
        Input.NodeAt(point) as Card
        ?? round.State.Waste.Select(id => round.Cards[id]).LastOrDefault(card => card.ScreenBounds.Contains(point));

    void LogCardValue() => Engine.Log.Info($"{Codes(dealtHand)}\n|\n{Codes(dealtTable)}");

    string Codes(int[] ids) =>
        string.Join(',', ids.Select(id => round.State[id].IsJoker ? FixedDeal.Joker : round.State[id].Value));
}
