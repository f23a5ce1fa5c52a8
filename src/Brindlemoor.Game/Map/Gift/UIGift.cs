namespace Brindlemoor.Game.Map;

/// <summary>A new player's one present of coins. It plays by itself, and then the map goes on to the next level.</summary>
public sealed class UIGift : PanelBase
{
    public const int OpenLevel = 5;
    public const int Coins = 100;

    Owed? owed;

    public static bool HasShowed
    {
        get => Stored.Flag("uifigt_has_showed");
        set => Stored.SetFlag("uifigt_has_showed", value);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        owed = OwedRewards.Owe(RewardKind.Coins, Coins);
        Run(Present(owed));
    }

    protected override Node Build() =>
        new Node
        {
            new Confetti(),
            new Dialog(Texts.FreeGift)
            {
                Prizes.Showcase(new Picture("Rewards/GiftBox"), 390),
                new Row { Gap = 8 }.With(new Picture(Icons.Coin, 76), new Caption(Coins, Styles.Gold(72))),
                new Caption(Texts.EnjoyTheGame, Styles.Ink(36), Dialog.InnerWidth),
            },
            // Over the map's own counter, which is dimmed.
            new Gold(214) { IgnoresTaps = true }.At(-16, 594),
        };

    /// <summary>However the gift was closed, its coins are the player's and the map goes on to the next level.</summary>
    protected override void OnLeave()
    {
        owed?.PayRest();
        UIMap.Instance?.MoveNext(0.5f);
    }

    static IEnumerable<Wait> CollectCoins(Owed coins)
    {
        var shower = CoinFlightStyle.OverMap with { From = new(0, 130), StepBack = 0, FlightSeconds = 0.5f };
        yield return CoinFlight.Fly(coins, shower);
        if (SceneManager.Instance.NowScene == SceneType.Level)
            ChestRewards.TryAskRating();
    }

    IEnumerable<Wait> Present(Owed coins)
    {
        yield return Wait.Seconds(0.5f);
        if (!IsOpen)
            yield break;
        AudioManager.Instance.Run(CollectCoins(coins));
        yield return Wait.Seconds(2.5f);
        Close();
    }
}
