namespace Brindlemoor.Game.Store;

/// <summary>One item of the store as it stands just now: what the shelf shows and the purchase pays.</summary>
/// <param name="Dollars">Its price without the sign.</param>
public sealed record Goods(Phrase Name, string Art, string Dollars, Grant Grant)
{
    static readonly Tool[] Surprises = [Tool.FaceUp, Tool.SeeNext, Tool.RemoveObstacles];

    public string Price => $"${Dollars}";

    public int UnlimitedLivesHours { get; init; }

    /// <summary>So many of one booster, which is drawn when the item is bought.</summary>
    public int SurpriseBoosters { get; init; }

    /// <summary>The stored flag of an item that is sold only once.</summary>
    public string? BoughtKey { get; init; }

    public string? Statistic { get; init; }

    public bool IsSoldOut => BoughtKey is not null && Stored.Flag(BoughtKey);

    public Grant Unwrap() =>
        SurpriseBoosters > 0 ? Grant + Grant.Of(Dice.Play.Pick(Surprises), SurpriseBoosters) : Grant;
}
