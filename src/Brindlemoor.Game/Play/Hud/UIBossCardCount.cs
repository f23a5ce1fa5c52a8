namespace Brindlemoor.Game.Play;

/// <summary>The count of left jokers, and the button that sells one when they have run out.</summary>
public sealed class UIBossCardCount : Node
{
    const int JokerPrice = 99;

    readonly PileCount tag = new PileCount().Hidden();

    public UIBossCardCount()
    {
        Node look =
        [
            new Picture("Cards/FrontJoker") { Alpha = 0.55f },
            new Picture(Icons.Plus, 44).At(42, 62),
            new PriceTag(JokerPrice).At(0, -70).Scaled(1.15f),
        ];

        // It lies under the cards, so that the joker it sells rises out of it.
        AddJokerButton = new IconButton(look.Sized(116, 164), AddJoker)
            .Named("AddJoker")
            .On(Layers.Background)
            .Hidden();
        Add([AddJokerButton, tag]);
    }

    public Button AddJokerButton { get; }

    public void ShowBossCount(int count)
    {
        (tag.Count, tag.Active) = (count, count > 0);
        AddJokerButton.Active =
            count <= 0 && !DataManager.GetToolStatus(Tool.Joker) && !GameManager.Instance.IsGameOver;
    }

    public void ResetData() => (tag.Count, tag.Active, AddJokerButton.Active) = (0, false, false);

    static void AddJoker()
    {
        if (!GameManager.Instance.CanUseTool(Tool.Joker))
            return;
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        if (Till.Charge(JokerPrice, "BuyTool1_1_UFO"))
            GameManager.Instance.AddJokerFromLeft();
    }
}
