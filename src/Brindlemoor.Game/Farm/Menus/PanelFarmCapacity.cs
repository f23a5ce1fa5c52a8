/*
 * Offers one more place on the farm at the price that Expansion names. OnEnter and each tap on the
 * button end in ShowOffer, which reads the capacity and price again and so prepares the next
 * offer. The price has three cases that run through the code: null when there is nothing to buy,
 * zero when the place is free, and a positive sum in coins.
 */
namespace Brindlemoor.Game.Farm;

/// <summary>Sells room for one more animal.</summary>
public sealed class PanelFarmCapacity : PanelBase
{
    const int PlacesPerStar = 10;

    // These two read the same in every language.
    const string FreePrice = "Free";
    const string NoPrice = "????";

    readonly Picture secondStar = new(Icons.Star, 64);
    readonly Caption capacity = new("", Styles.Ink(64));
    readonly Row step = [new Picture("Flow/Arrow", 64)];
    readonly Caption nextCapacity = new("", Styles.On(Palette.Clover, 64) with { Color = Palette.Clover.Light });
    PillButton expand = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        // With 9 places one star shows, with 10 there are two.
        secondStar.Active = DataManager.GetFarmCapacity() >= PlacesPerStar;
        ShowOffer();
    }

    protected override Node Build() =>
        new Dialog(Texts.FarmExpand, Close)
        {
            new Node
            {
                Shine.Rays(380),
                new Picture("Farm/Barn", 240).At(0, -4),
                new Rig("Animals/Sheep", "sheepStand").At(-168, -112).Scaled(0.72f).Mirrored(),
                new Rig("Animals/Chicken", "chicken_stand").At(162, -112).Scaled(0.72f),
            }.Sized(Dialog.InnerWidth, 240),
            new Row { new Picture(Icons.Star, 64), secondStar },
            Plates.Heading(Texts.FarmRoom),
            new Node
            {
                Plates.Inset(Dialog.InnerWidth, 104),
                new Row { capacity, step.With(nextCapacity) },
            }.Sized(Dialog.InnerWidth, 104),
            (expand = Buttons.Main("", Expand).Named("Expand")),
        };

    void Expand()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        // A purchase that fails while a price exists leads to the gold shop. With a null price the
        // tap changes nothing.
        if (Expansion.TryBuy())
            FeedController.AddAnimalBonus();
        else if (Expansion.Price is not null)
            PanelManager.Instance.EnterPanel(PanelType.GoldShop);
        ShowOffer();
    }

    void ShowOffer()
    {
        var price = Expansion.Price;
        (capacity.Phrase, nextCapacity.Phrase) = (DataManager.GetFarmCapacity(), DataManager.GetFarmCapacity() + 1);
        step.Active = price is not null;
        expand.Ramp = price is null ? Palette.Stone : Palette.Clover;
        // A null price compares as false here, so the coin is left out both for a free place and
        // when nothing is on offer.
        expand.Icon = price > 0 ? Icons.Coin : null;
        expand.Text = price switch
        {
            null => NoPrice,
            0 => FreePrice,
            _ => $"{price}",
        };
    }
}
