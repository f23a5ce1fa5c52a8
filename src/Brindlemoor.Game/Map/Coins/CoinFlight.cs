namespace Brindlemoor.Game.Map;

/// <summary>
/// Coins that fly one by one into the gold counter, each paying its share as it lands. The flight outlives the panel
/// that starts it; a change of view ends it, and pays the rest at once.
/// </summary>
public sealed class CoinFlight : GoldBonus
{
    const float Interval = 0.2f;
    const int ShownAtOnce = 5;

    readonly Owed owed;
    readonly CoinFlightStyle style;
    readonly SceneType view = SceneManager.Instance.NowScene;
    readonly Gold? counter;

    CoinFlight(Owed owed, CoinFlightStyle style)
    {
        (this.owed, this.style) = (owed, style);
        counter = Engine.Root.Descendants().OfType<Gold>().LastOrDefault(gold => gold.IsActiveInTree);
    }

    Vector3 Target => counter?.Icon.ScreenPosition ?? new Vector3(0, Screen.Height / 2, 0);

    /// <summary>Takes the coins out of a reward and flies them. The routine ends when the flight is over.</summary>
    public static Routine Fly(Owed reward, CoinFlightStyle style)
    {
        var flight = new CoinFlight(reward.Split(RewardKind.Coins), style).Under(Engine.Current.Root);
        return flight.Run(flight.FlyAll());
    }

    /// <summary>What each flying coin is worth: a tenth of the amount, with one more coin for what is left over.</summary>
    public static int[] Split(int amount)
    {
        if (amount <= 0)
            return [];
        var each = amount < 10 ? amount : amount / 10;
        var (whole, rest) = Math.DivRem(amount, each);
        return [.. Enumerable.Repeat(each, whole), .. rest > 0 ? [rest] : Array.Empty<int>()];
    }

    protected override void OnFrame()
    {
        if (SceneManager.Instance.NowScene != view)
            Destroy();
    }

    static void Spin(Node coin) =>
        coin.RotateBy(new Vector3(0, -360, 0), Dice.Decor.Range(0.4f, 0.8f))
            .Eased(Ease.Linear)
            .Looped(LoopMode.Incremental);

    IEnumerable<Wait> FlyAll()
    {
        using var unpaid = owed;
        var values = Split(owed.Left(RewardKind.Coins));
        if (values.Length > 0)
        {
            using var held = style.HoldsInput ? Input.Suspend() : null;
            AudioManager.Instance.PlaySound(SoundName.ShowBoxGold);
            for (var index = values.Length - 1; index >= 0; index--)
                LaunchCoin(index, values[index]);
            ShowTotal(values.Sum());
            yield return Wait.Seconds(values.Length * Interval + 1);
        }
        // The last coin's burst is still to be seen.
        After(0.6f, Destroy);
    }

    void ShowTotal(int amount)
    {
        var total = new Label($"+{amount}", Styles.Gold(72)).At(style.From + new Vector2(0, 68)).Under(this);
        if (style.TotalFadesIn)
        {
            total.Scaled(0).Alpha = 0;
            total.ScaleTo(1, 0.25f);
            total.FadeTo(1, 0.25f);
        }
        total.MoveToY(total.Y + 90, 1);
        total.FadeTo(0, 0.25f).Delayed(style.TotalFadesIn ? 0.75f : 1).Then(total.Destroy);
    }

    void LaunchCoin(int index, int value)
    {
        var dice = Dice.Decor;
        var place = style.From + style.Scatter * new Vector2(dice.Range(-1f, 1f), dice.Range(-1f, 1f));
        var coin = new Picture(Icons.Coin, 70).At(place).Under(this);
        coin.Active = index < ShownAtOnce;
        coin.MoveToY(place.Y + dice.Range(style.Bob.Min, style.Bob.Max), 0.5f).Looped(LoopMode.Yoyo);
        Spin(coin);
        coin.After((index - ShownAtOnce + 1) * Interval, () => coin.Active = true);
        coin.After(index * Interval, () => TakeOff(coin, value));
    }

    void TakeOff(Node coin, int value)
    {
        coin.KillTweens();
        Spin(coin);
        var away = coin.Position == Target ? -Vector3.UnitY : Vector3.Normalize(coin.Position - Target);
        coin.MoveBy(away * style.StepBack, Interval);
        coin.MoveTo(Target, style.FlightSeconds).Delayed(Interval).Eased(Ease.InQuad).Then(() => Land(coin, value));
    }

    void Land(Node coin, int value)
    {
        coin.Destroy();
        owed.Pay(RewardKind.Coins, value);
        AudioManager.Instance.PlaySound(SoundName.GoldCollcet);
        var burst = Shine.Burst(50).At(Target.AsVector2()).Scaled(0.7f).Under(this);
        burst.After(0.5f, burst.Destroy);
        counter?.ShowAni();
    }
}
