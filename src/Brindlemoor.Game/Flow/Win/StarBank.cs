/*
 * Shows the piggy bank and moves a win's star coins into it. Earn books each new star as an Owed
 * entry at once, Collect later flies that coin to the slot and pays it on landing, and Settle pays
 * whatever has not landed. Earn must therefore come before Collect, and Settle must end each win
 * so that the next one starts with nothing owed.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>The piggy bank on the win panel. Each star of a level pays into it once.</summary>
sealed class StarBank : Node
{
    const float BankScale = 0.47f;

    /// <summary>
    /// Indexed by star from 0, so three new stars bring 10 + 20 + 40 = 70 coins, or 120 on a hard
    /// level.
    /// </summary>
    static readonly int[] NormalCoins = [10, 20, 40];
    static readonly int[] HardCoins = [20, 40, 60];
    static readonly Vector3 Slot = new(16, 97, 0);

    readonly Rig bank = new("Store/PiggyBank");
    readonly Counter count = new Counter(Icons.Coin, 170).Scaled(0.8f).At(6, -18);
    readonly Node flights = new();
    readonly Dictionary<int, Owed> owed = [];
    bool hasToldFull;
    bool hasToldCanCollect;

    public StarBank()
    {
        Add([bank, count, flights]);
        Listen(DataManager.OnPiggyBankGoldChange, ShowCount);
    }

    /// <summary>Enters the coins of a win in the ledger, unless the bank has not been revealed yet.</summary>
    public void Earn(int level, int stars)
    {
        Active = DataManager.ShowPiggyBank();
        // While the bank is hidden no flags are set, so these stars can still pay in a later win.
        if (!Active)
            return;
        ShowCount();
        var coins = Tuning.HardLevel.Contains(level) ? HardCoins : NormalCoins;
        for (var star = 0; star < stars; star++)
        {
            // The flag is kept per level and star, so only stars not paid before count: one star
            // on a normal level brings 10 coins, and a later win there with three brings 20 + 40.
            var key = $"AddPiggyBankGold{level}Star{star}";
            if (!Stored.Flag(key))
                owed[star] = OwedRewards.Owe(RewardKind.PiggyBankCoins, coins[star]);
            Stored.SetFlag(key, true);
        }
    }

    public IEnumerable<Wait> Arrive()
    {
        bank.Scaled(0);
        yield return Wait.Seconds(0.4f);
        Perform("animation1");
        yield return Wait.Seconds(0.1f);
        bank.Scaled(BankScale);
    }

    /// <summary>Throws a star's coin into the bank, if it has one to pay.</summary>
    public void Collect(int star, Node from)
    {
        if (owed.TryGetValue(star, out var coins))
            Run(AddPiggyBankGold(coins, from));
    }

    /// <summary>Pays what is still in the air.</summary>
    public void Settle()
    {
        // Entries stay in the dictionary after their coin has landed, so PayRest must pay nothing
        // the second time.
        foreach (var coins in owed.Values)
            coins.PayRest();
        owed.Clear();
        flights.DestroyChildren();
    }

    /// <summary>Tells the player, once in a run each, that the bank is full or can be collected.</summary>
    public void OfferTip()
    {
        var isFull = DataManager.PiggyBankGoldFull();
        if (isFull && !hasToldFull)
        {
            hasToldFull = true;
            PanelPiggyBank.Open(PiggyBankTip.Full);
        }
        else if (!isFull && !hasToldCanCollect && DataManager.PiggyBankGoldCanBuy())
        {
            hasToldCanCollect = true;
            PanelPiggyBank.Open(PiggyBankTip.CanCollect);
        }
    }

    IEnumerable<Wait> AddPiggyBankGold(Owed coins, Node from)
    {
        yield return Wait.Seconds(0.5f);
        var coin = new Picture(Icons.Coin, 60).Under(flights);
        coin.ScreenPosition = from.ScreenPosition;
        coin.RotateBy(new Vector3(0, 720, 0), 1).Eased(Ease.Linear);
        yield return coin.JumpTo(Slot, 200, 1);
        // Checked before this coin is paid, so the coin that fills the bank still drops in.
        if (DataManager.PiggyBankGoldFull())
            BounceOff(coin);
        else
            DropIn(coin, coins.Left(RewardKind.PiggyBankCoins));
        // Called whichever way the coin went, and only after DropIn has been given the amount
        // left.
        coins.PayRest();
    }

    static void BounceOff(Node coin)
    {
        AudioManager.Instance.PlaySound(SoundName.PiggyBankGold);
        coin.RotateBy(new Vector3(0, 360, 0), 1).Eased(Ease.Linear);
        // The fade ends together with the one-second jump: 0.75 + 0.25 = 1.
        coin.FadeTo(0, 0.25f).Delayed(0.75f);
        coin.JumpTo(Slot + new Vector3(-120, -120, 0), 150, 1).Then(coin.Destroy);
    }

    void DropIn(Node coin, int value)
    {
        coin.Destroy();
        Perform("animation2");
        AudioManager.Instance.PlaySound(SoundName.GoldCollcet);
        var text = new Caption($"+{value}", Styles.Gold(44)).At(Slot.X, Slot.Y - 60).Under(flights);
        text.FadeTo(0, 0.25f).Delayed(0.25f);
        text.MoveToY(Slot.Y, 0.5f).Then(text.Destroy);
    }

    void Perform(string clip)
    {
        bank.Play(clip);
        bank.Queue("standy", loop: true);
    }

    void ShowCount() => count.Text = DataManager.GetPiggyBankGoldCount();
}
