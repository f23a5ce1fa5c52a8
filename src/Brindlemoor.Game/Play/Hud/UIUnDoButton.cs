namespace Brindlemoor.Game.Play;

/// <summary>Takes a move back for a free undo, or else for gold at a price that rises within the level.</summary>
public sealed class UIUnDoButton : Node
{
    const float ClosedBrightness = 0.7f;

    readonly Badge count = new Badge(0, 40).At(34, -30);
    readonly PriceTag price = new PriceTag(0).At(0, -44);
    int shownCount;

    public UIUnDoButton()
    {
        var button = new IconButton(new Picture(Icons.Undo, 104), UnDo).Named("Undo").Under(this);
        button.Face.Add([count, price]);
    }

    /// <summary>The price of a level's first undo, and what each one adds to it.</summary>
    static (int First, int Rise) Prices =>
        Launch.SaveVersion switch
        {
            >= 5 => (50, 30),
            > 2 => (30, 30),
            _ => (20, 20),
        };

    public void Initialize()
    {
        DataManager.UnDoPrice = Prices.First;
        ShowCount();
        CloseUnDo();
    }

    public void OpenUnDo() => Tint = Color.White;

    /// <summary>The grey is only a sign; the button still takes taps.</summary>
    public void CloseUnDo() => Tint = Color.Grey(ClosedBrightness);

    // A bundle bought in the middle of a level brings undos without announcing them.
    protected override void OnFrame()
    {
        if (DataManager.GetUnDoCount() != shownCount)
            ShowCount();
    }

    void ShowCount()
    {
        count.Text = shownCount = DataManager.GetUnDoCount();
        price.Price = DataManager.UnDoPrice;
        (count.Active, price.Active) = (shownCount > 0, shownCount <= 0);
    }

    void UnDo()
    {
        if (GameManager.Instance.IsGameOver)
            return;

        var isFree = DataManager.GetUnDoCount() > 0;
        if (!isFree && !Till.CanAfford(DataManager.UnDoPrice))
            AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        else if (GameManager.Instance.UnDo())
            Pay(isFree);
    }

    void Pay(bool isFree)
    {
        SystemPorting.SendStatisticsToAndroid("UnDo");
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        if (isFree)
            DataManager.ChangeUnDoCount(-1);
        else
        {
            DataManager.ChangeGoldCount(-DataManager.UnDoPrice);
            DataManager.UnDoPrice += Prices.Rise;
        }
        ShowCount();
    }
}
