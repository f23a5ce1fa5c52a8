namespace Brindlemoor.Tools.Soak;

/// <summary>Once the player is back on the map, what is owed arrives without waiting for the next start.</summary>
sealed class LedgerEmpties(GameDriver game) : IInvariant
{
    readonly Grace grace = new(game, seconds: 15);

    public void Check() =>
        grace.Allow(
            from kind in Enum.GetValues<RewardKind>()
            where SceneManager.Instance.NowScene == SceneType.Level && !PanelsMatchStacks.Stacked().Any()
            where OwedRewards.Total(kind) > 0
            select $"{OwedRewards.Total(kind)} {kind} stay owed."
        );
}
