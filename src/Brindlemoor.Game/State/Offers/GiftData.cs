using System.Xml.Linq;

namespace Brindlemoor.Game.State;

/// <summary>A timed offer pack.</summary>
/// <param name="Price">The prices of its buttons, joined by commas.</param>
/// <param name="Time">The minutes for which it is on offer.</param>
/// <param name="Bonus">Its counts, in an order of the pack's own.</param>
/// <param name="Triggers">Groups of conditions; the pack is offered when all of one group hold.</param>
public sealed record GiftPackData(
    GiftType GiftType,
    string Price,
    int Time,
    IReadOnlyList<int> Bonus,
    IReadOnlyList<IReadOnlyList<Trigger>> Triggers
);

/// <param name="Trigger">The levels whose unlocking reveals the piggy bank.</param>
public sealed record PiggyBankData(string Price, int FullCount, int CanBuyCount, IReadOnlyList<int> Trigger);

/// <param name="CanBonusCount">The percentage of a level's table cards that fills the meter.</param>
public sealed record CollectCardBonus(int ShowLevel, int ReduceCardCountLevel, int CanBonusCount);

/// <summary>The settings of the offer packs, the piggy bank and the card-bonus meter, from GiftData.xml.</summary>
public sealed record GiftData(
    IReadOnlyList<GiftPackData> Packs,
    PiggyBankData PiggyBankData,
    CollectCardBonus CollectCardBonus
)
{
    public GiftPackData this[GiftType type] => Packs[type - GiftType.StarterPack];

    public static GiftData Parse(string xml)
    {
        var root = PlainXml.Parse(xml).Child("GiftData");
        var bank = root.Child("PiggyBank");
        var meter = root.Child("CardBonus");
        return new(
            [.. Enum.GetValues<GiftType>().Select(type => ReadPack(type, root.Child(type.ToString())))],
            new(
                bank.Child("Price").Value,
                bank.Number("FullCount"),
                bank.Number("CanBuyCount"),
                bank.Numbers("Trigger")
            ),
            new(meter.Number("ShowLevel"), meter.Number("ReduceCardCountLevel"), meter.Number("CanBonusCount"))
        );
    }

    static GiftPackData ReadPack(GiftType type, XElement pack) =>
        new(
            type,
            pack.Child("Price").Value,
            pack.Number("Time"),
            pack.Numbers("Bonus"),
            Trigger.ParseGroups(pack.Child("Trigger").Value)
        );
}
