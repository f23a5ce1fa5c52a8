namespace Brindlemoor.Rules;

/// <summary>One card of a level in play. It is packed into a few bytes because solvers copy it by the million.</summary>
public readonly record struct PlayingCard
{
    readonly sbyte value;
    readonly byte group;

    public CardType Type { get; init; }

    /// <summary>See <see cref="Rank"/>.</summary>
    public int Value
    {
        get => value;
        init => this.value = (sbyte)value;
    }

    public Suit Suit { get; init; }

    /// <summary>Pairs keys with locks (0 to 4) and moss with vines (0 or 1).</summary>
    public int Group
    {
        get => group;
        init => group = (byte)value;
    }

    public bool IsJoker => value == Rank.Joker;
    public bool IsGold => Has(CardFlags.Gold);
    public bool IsBlue => Has(CardFlags.Blue);
    public bool StepsDown => Has(CardFlags.StepsDown);
    public bool HasManure => Has(CardFlags.Manure);
    public bool IsOnTable => Has(CardFlags.OnTable);

    /// <summary>A table card whose face the player has not seen yet.</summary>
    public bool IsFaceDown => Has(CardFlags.FaceDown);

    /// <summary>A table card under another one.</summary>
    public bool IsCovered => CoveredBy > 0 && IsOnTable;

    internal CardFlags Flags { get; init; }

    /// <summary>How many table cards lie over this card's cell.</summary>
    internal short CoveredBy { get; init; }

    internal bool Has(CardFlags flag) => (Flags & flag) != 0;

    internal PlayingCard With(CardFlags flag, bool on) => this with { Flags = on ? Flags | flag : Flags & ~flag };
}

[Flags]
enum CardFlags : byte
{
    None = 0,
    Gold = 1,
    Blue = 2,
    StepsDown = 4,
    Manure = 8,
    OnTable = 16,
    FaceDown = 32,
    Bandaged = 64,
    Leafy = 128,
}
