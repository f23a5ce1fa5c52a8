/*
 * Flies a coin along a random curve from where its node stands to the target, so the caller must
 * place the node before PlayAni.
 */
namespace Brindlemoor.Game.Farm;

/// <summary>The coin that carries an animal's gold to the display. The gold is paid however the flight ends.</summary>
sealed class AnimalGoldAni : Node
{
    const float UnitsPerSecond = 15;
    const int CurvePoints = 10;

    public void PlayAni(int gold, Node target) => this.On(Layers.Effect).Run(Fly(gold, target));

    protected override void OnDisable() => Destroy();

    IEnumerable<Wait> Fly(int gold, Node target)
    {
        using var owed = OwedRewards.Owe(RewardKind.Coins, gold);
        var coin = new Picture(Icons.Coin, 60).Under(this);
        // Hangs under this node, not the coin, so it stays where the flight began, and fades in
        // the second half of its 0.7 second rise.
        var amount = new Caption($"+{gold}", Styles.Gold(44)).Under(this);
        amount.MoveToY(100, 0.7f);
        amount.FadeTo(0, 0.35f).Delayed(0.35f);

        var (from, to) = (coin.WorldPosition, target.WorldPosition);
        // Collecting starts a coin for each ready animal at once; the random bend and side spread
        // their paths.
        var curve = MyTool.GetCurve(
            from,
            to,
            Dice.Decor.Range(0.3f, 0.9f),
            CurvePoints,
            isDeasil: Dice.Decor.Range(0, 2) == 0
        );
        yield return coin.Follow(curve, Vector3.Distance(from, to) / UnitsPerSecond, Space.World);
        AudioManager.Instance.PlaySound(SoundName.GoldCollcet);
        owed.PayRest();
        Destroy();
    }
}
