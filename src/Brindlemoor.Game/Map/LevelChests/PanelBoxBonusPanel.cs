namespace Brindlemoor.Game.Map;

/// <summary>A chest with a fixed reward, some coins and a chicken, that plays by itself. Nothing opens it yet.</summary>
public sealed class PanelBoxBonusPanel : PanelBase
{
    const int Coins = 30;
    const int ChickenType = 0;

    readonly Node chicken = new Node
    {
        Shine.Rays(620),
        new Picture("Animals/Chicken", 520).At(0, 70),
        new Caption("x1", Styles.On(Palette.Oak, 96)).At(0, -210),
    };

    public override void OnEnter()
    {
        AudioManager.Instance.PlaySound(SoundName.PanelEnter);
        FadeIn();
        chicken.Active = false;
        Run(ShowBonus());
    }

    public override void OnExit() => Active = false;

    protected override Node Build() =>
        new Node
        {
            Shine.Glow(560).At(0, -170),
            new Rig("Chests/LevelChest", "oppen2").At(0, -300),
            chicken,
            new Ribbon(Texts.ChestTitle).At(0, 400),
        };

    protected override void OnLeave()
    {
        if (Stored.Flag("FeedTip"))
            return;
        Stored.SetFlag("FeedTip", true);
        UIMap.Instance?.Descendants().OfType<FeedIcon>().Single().ShowAni();
    }

    IEnumerable<Wait> ShowBonus()
    {
        // Both are the player's from the start, so that closing the panel early costs nothing.
        BonusAnimals.Add(ChickenType);
        yield return CoinFlight.Fly(OwedRewards.Owe(RewardKind.Coins, Coins), CoinFlightStyle.Chest);
        chicken.At(-36.5f, 0).Scaled(0).Active = true;
        chicken.MoveTo(0, 150, 0.5f);
        chicken.ScaleTo(0.6f, 0.5f);
        yield return Wait.Seconds(1.5f);
        Close();
    }
}
