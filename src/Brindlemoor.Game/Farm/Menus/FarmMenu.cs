namespace Brindlemoor.Game.Farm;

/// <summary>The counter under the pasture, with one tab for the foods and one for the animals.</summary>
sealed class FarmMenu : Node
{
    /// <summary>Spreads the entries to stand as far from the screen's edges as the map's side icons do.</summary>
    const float EdgeMargin = 12;

    static readonly float EntryGap =
        (Screen.Width - 2 * EdgeMargin - AnimalKinds.All.Length * MenuEntry.Width) / (AnimalKinds.All.Length - 1);

    readonly PillButton foodTab;
    readonly PillButton animalTab;
    readonly Row foods = RowOf(kind => new FeedButton(kind));
    readonly Row animals = RowOf(kind => new AnimalButton(kind));

    public FarmMenu()
    {
        foodTab = Buttons.Orange(Texts.FarmFood, () => Choose(foods), 250, 62).At(-134, -324);
        animalTab = Buttons.Orange(Texts.FarmAnimals, () => Choose(animals), 250, 62).At(134, -324);
        this.With(new Picture("Garden/Ledge").Sized(Screen.Width, 320).At(0, -480), foodTab, animalTab, foods, animals);
        Show(foods);
    }

    public void Refresh()
    {
        foreach (var entry in (foods.Active ? foods : animals).Children.Cast<MenuEntry>())
            entry.Refresh();
    }

    static Row RowOf(Func<AnimalKind, Node> entry) =>
        new Row { Gap = EntryGap }
            .At(0, -422)
            .With([.. AnimalKinds.All.Select(entry)]);

    void Choose(Row menu)
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        Show(menu);
        Refresh();
    }

    void Show(Row menu)
    {
        (foods.Active, animals.Active) = (menu == foods, menu == animals);
        foodTab.Ramp = foods.Active ? Palette.Marigold : Palette.Cornflower;
        animalTab.Ramp = animals.Active ? Palette.Marigold : Palette.Cornflower;
    }
}
