namespace Brindlemoor.Game.Kit;

/// <summary>Which counts have an "x" before them.</summary>
public enum CountStyle
{
    AllButCoins,
    All,
    None,
}

/// <summary>One prize: its picture with the count at its foot.</summary>
public sealed class RewardView : Node
{
    public RewardView(RewardKind kind, int count, float side = 110, CountStyle times = CountStyle.AllButCoins)
        : this(Icons.Of(kind), HasTimes(kind, times) ? $"x{count}" : $"{count}", side) { }

    /// <param name="amountWidth">For words; a count reaches only a little beyond the picture.</param>
    public RewardView(string icon, Phrase amount, float side, float? amountWidth = null)
    {
        Size = new(side, side * 1.15f);
        Icon = new Picture(icon, side * 0.82f).At(0, side * 0.165f);
        var style = Styles.On(Palette.Oak, Math.Clamp(side * 0.32f, 20, 64));
        Add([Icon, new Caption(amount, style, amountWidth ?? side + 22).At(0, -side * 0.385f)]);
    }

    public Picture Icon { get; }

    static bool HasTimes(RewardKind kind, CountStyle times) =>
        times == CountStyle.All || (times == CountStyle.AllButCoins && kind != RewardKind.Coins);
}
