/*
 * Shows one kind of animal with its count, yield and two prices, and passes buying and selling on
 * to Herd. Open stores the kind on the shared panel and then enters it, and OnEnter redraws the
 * widgets that Build made for that kind. Buy, Sell and OnResume all finish in ShowCount, which
 * reads the herd again, so the panel keeps no count of its own.
 */
namespace Brindlemoor.Game.Farm;

/// <summary>Buys and sells one kind of animal.</summary>
public sealed class PanelAnimal : PanelBase
{
    const float ButtonWidth = 232;

    readonly Node portrait = new Node().At(0, -112);
    readonly Caption count = new Caption("", Styles.Gold(56)).At(176, -84);
    readonly Caption yield = new("", Styles.Ink(40));
    readonly Picture food = new(null, 64);
    Dialog dialog = null!;
    PillButton buy = null!;
    PillButton sell = null!;
    AnimalKind kind = AnimalKinds.Chicken;

    public static void Open(AnimalKind kind)
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        var panels = PanelManager.Instance;
        // The kind has to be set before the panel is entered, because OnEnter draws from it.
        panels.GetPanel<PanelAnimal>(PanelType.Animal).kind = kind;
        panels.EnterPanel(PanelType.Animal);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        portrait.DestroyChildren();
        // Tall animals shrink to fit: a height of 246 gives scale 1, while a height of 100 would
        // give 2.46 and is held at 1.6.
        portrait.Add(new Rig(kind.Rig, kind.Collect[^1].Clip).Scaled(Math.Min(1.6f, 246 / kind.Height)));
        (dialog.Ribbon.Title, food.Art, yield.Phrase) = (kind.Name, kind.Food, $"{kind.Yield}/24H");
        (buy.Text, sell.Text) = (kind.Price, kind.SalePrice);
        ShowCount();
    }

    // Making room may have let a waiting animal of this kind in.
    public override void OnResume()
    {
        base.OnResume();
        ShowCount();
    }

    protected override Node Build()
    {
        sell = Buttons.Orange("", Sell, ButtonWidth, icon: Icons.Coin).Named("Sell");
        buy = Buttons.Green("", Buy, ButtonWidth, icon: Icons.Coin).Named("Buy");
        return dialog = new Dialog("", Close)
        {
            new Node { Shine.Rays(400), portrait, count }.Sized(Dialog.InnerWidth, 280),
            new Node
            {
                Plates.Inset(Dialog.InnerWidth, 96),
                new Row { food, new Picture("Flow/Arrow", 52), new Picture(Icons.Coin, 60), yield },
            }.Sized(Dialog.InnerWidth, 96),
            new Row { Labelled(Texts.FarmSell, sell), Labelled(Texts.FarmBuy, buy) },
        };
    }

    static Column Labelled(Phrase action, PillButton button) =>
        new Column { Gap = 6 }.With(new Caption(action, Styles.Soft(28), ButtonWidth), button);

    void Buy()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        if (!Till.CanAfford(kind.Price))
            return;
        // On a full farm the tap only opens the capacity panel. Nothing is bought, and the player
        // has to tap again after making room.
        if (Herd.FreePlaces <= 0)
            PanelManager.Instance.EnterPanel(PanelType.FarmCapacity);
        else
            Herd.Buy(kind);
        ShowCount();
    }

    void Sell()
    {
        AudioManager.Instance.PlaySound(SoundName.GoldCollcet);
        Herd.Sell(kind);
        ShowCount();
    }

    void ShowCount()
    {
        count.Phrase = $"x{Herd.CountOf(kind)}";
        // Sell makes no check of its own, so this is what keeps it from being tapped at a count of
        // zero.
        sell.Interactable = Herd.CountOf(kind) > 0;
    }
}
