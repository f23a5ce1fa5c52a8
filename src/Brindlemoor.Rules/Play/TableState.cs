using System.Runtime.InteropServices;

namespace Brindlemoor.Rules;

/// <summary>
/// A level in play: its cards, piles and counters. Cards are known by id: the table cards have their index in the
/// level, and every other card the next free number. <see cref="Dealer"/> makes one; <see cref="Moves"/>,
/// <see cref="Tools"/>, <see cref="BonusCards"/> and <see cref="History"/> change it; <see cref="Judge"/> and
/// <see cref="Scoring"/> read it.
/// </summary>
public sealed class TableState
{
    public const int ChainLinks = 4;

    internal readonly List<PlayingCard> AllCards = [];
    internal readonly List<int> TableIds = [];
    internal readonly List<int> HandIds = [];
    internal readonly List<int> WasteIds = [];
    internal readonly List<int> LeftJokerIds = [];
    internal Tally Tally;
    internal Luck Luck;

    /// <summary>Null on a copy, which has no use for undo and should not pay for it.</summary>
    internal Stack<(Change Change, Tally Before)>? Past;

    internal TableState(Level level, DealOptions options) => (Level, Options) = (level, options);

    public Level Level { get; private set; }
    public DealOptions Options { get; private set; }

    /// <summary>The cards still on the table, in grid order, except that an undone pick goes to the end.</summary>
    public IReadOnlyList<int> Table => TableIds;

    /// <summary>The last is the top, as in the other piles.</summary>
    public IReadOnlyList<int> Hand => HandIds;

    public IReadOnlyList<int> Waste => WasteIds;
    public IReadOnlyList<int> LeftJokers => LeftJokerIds;

    /// <summary>The card in the save slot.</summary>
    public int? Saved { get; internal set; }

    /// <summary>The number of ids given out so far.</summary>
    public int CardCount => AllCards.Count;

    /// <summary>The value to play on.</summary>
    public int CurrentValue => WasteIds.Count == 0 ? Rank.None : AllCards[WasteIds[^1]].Value;

    public int Score => Tally.Score;
    public int Streak => Tally.Streak;

    /// <summary>Follows the streak up to the level's target and then stays there.</summary>
    public int StreakProgress => Tally.StreakProgress;

    public int Kelp => Tally.Kelp;
    public int GoldTaken => Tally.GoldTaken;
    public int BlueTaken => Tally.BlueTaken;

    /// <summary>The top of the hand pile lies face up.</summary>
    public bool SeesNext { get; internal set; }

    /// <summary>A bonus card lies on the waste pile and has yet to act; see <see cref="BonusCards"/>.</summary>
    public bool IsBonusPending { get; internal set; }

    public PlayingCard this[int id] => AllCards[id];

    /// <summary>The obstacle that a card shows now.</summary>
    public Mark MarkOf(int id)
    {
        var card = AllCards[id];
        if (card.Has(CardFlags.Leafy))
            return new Mark(CardType.Leaf);
        if (!card.IsOnTable)
            return Mark.None;

        var mark = new Mark(card.Type, card.Group, card.StepsDown);
        return card.Type switch
        {
            CardType.Bandage when card.Has(CardFlags.Bandaged) => mark,
            CardType.Key or CardType.Lock when (Tally.OpenLocks & 1 << card.Group) == 0 => mark,
            CardType.Vine or CardType.VineUpDown when (Tally.CutVines & 1 << card.Group) == 0 => mark,
            CardType.Moss or CardType.MossUpDown or CardType.UpDown => mark,
            CardType.Chain when Streak < ChainLinks => mark with { Number = ChainLinks - Streak },
            CardType.Kelp when Kelp > 0 => mark with { Number = Kelp },
            _ => Mark.None,
        };
    }

    /// <summary>A copy without the undo history.</summary>
    public TableState Clone()
    {
        var copy = new TableState(Level, Options);
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Makes this table a copy of another, allocating nothing once its lists have grown.</summary>
    public void CopyFrom(TableState other)
    {
        (Level, Options, Tally, Luck) = (other.Level, other.Options, other.Tally, other.Luck);
        (Saved, SeesNext, IsBonusPending, Past) = (other.Saved, other.SeesNext, other.IsBonusPending, null);
        Copy(other.AllCards, AllCards);
        Copy(other.TableIds, TableIds);
        Copy(other.HandIds, HandIds);
        Copy(other.WasteIds, WasteIds);
        Copy(other.LeftJokerIds, LeftJokerIds);
    }

    internal ref PlayingCard Card(int id) => ref CollectionsMarshal.AsSpan(AllCards)[id];

    internal void Flag(int id, CardFlags flag, bool on) => Card(id) = Card(id).With(flag, on);

    static void Copy<T>(List<T> from, List<T> to)
    {
        CollectionsMarshal.SetCount(to, from.Count);
        CollectionsMarshal.AsSpan(from).CopyTo(CollectionsMarshal.AsSpan(to));
    }
}
