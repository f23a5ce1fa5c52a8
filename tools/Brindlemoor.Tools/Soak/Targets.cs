namespace Brindlemoor.Tools.Soak;

/// <summary>Something to tap, and where.</summary>
readonly record struct Target(Node Node, Vector2 Point);

/// <summary>Chooses what to tap among all that is in reach.</summary>
sealed class Targets(GameDriver game, Dice dice)
{
    readonly Dictionary<string, int> taps = [];
    readonly List<Move> moves = [];

    /// <summary>Anything but a card. What has been tapped least is likeliest, so rare buttons get their turn.</summary>
    public Target? Control(Func<Node, double>? liking = null)
    {
        var controls = game.Reachable().FindAll(each => each.Node is not (Card or Button { Interactable: false }));
        // Equal paths are one kind of thing, like the level buttons, and share one chance.
        var kinds = controls.GroupBy(each => each.Node.ToString()).ToList();
        if (kinds.Count == 0)
            return null;
        var kind = dice.Weighted(
            kinds,
            kind =>
                (liking?.Invoke(kind.First().Node) ?? 1)
                * Appeal(kind.First().Node)
                / Math.Sqrt(1 + taps.GetValueOrDefault(kind.Key))
        );
        taps[kind.Key] = taps.GetValueOrDefault(kind.Key) + 1;
        var (node, point) = dice.Pick([.. kind]);
        return new Target(node, point);
    }

    public bool HasButton() => game.Reachable().Exists(each => each.Node is Button { Interactable: true });

    public Target? AnyCard() => Among(game.Reachable().FindAll(each => each.Node is Card or SaveSlot));

    /// <summary>A card that the rules and the tutorial allow: one from the table if there is any, else the hand's.</summary>
    public Target? GoodMove(bool drawsFirst = false)
    {
        if (GameManager.Instance.Round is not { IsOver: false } round)
            return null;
        if (round.Hammer.IsArmed)
            return AnyCard();
        if (!GameManager.Instance.CanTouch)
            return null;

        var table = round.State;
        var allowed = game.Reachable().FindAll(each => each.Node is Card && round.Tutorial.Allows(each.Node));
        table.ListMoves(moves);
        Target? CardThat(Func<int, bool> suits) => Among(allowed.FindAll(each => suits(((Card)each.Node).Id)));
        var (pick, draw) = (CardThat(id => moves.Contains(Move.Pick(id))), CardThat(table.Hand.Contains));
        return (drawsFirst ? draw ?? pick : pick ?? draw) ?? CardThat(table.LeftJokers.Contains);
    }

    public Vector2 Anywhere() => new Vector2(dice.Range(-0.52f, 0.52f), dice.Range(-0.52f, 0.52f)) * Screen.Size;

    // Masks and backdrops take taps too, but few of them do anything with one.
    static double Appeal(Node node) => node.Nearest<IPressTarget>() is null ? 0.1 : 1;

    Target? Among(List<(Node Node, Vector2 Point)> found) =>
        found.Count > 0 && dice.Pick(found) is var (node, point) ? new Target(node, point) : null;
}
