namespace Brindlemoor.Game.Kit;

/// <summary>One prize: its picture with the count across its foot.</summary>
public sealed class RewardView : Node
{
    public RewardView(RewardKind kind, int count, float side = 110)
    {
        Size = new(side, side * 1.15f);
        Icon = new Picture(Icons.Of(kind), side * 0.92f).At(0, side * 0.11f);
        var amount = kind == RewardKind.Coins ? $"{count}" : $"×{count}";
        Add([Icon, new Caption(amount, Styles.On(Palette.Oak, Math.Max(20, side * 0.32f))).At(0, -side * 0.38f)]);
    }

    public Picture Icon { get; }
}
