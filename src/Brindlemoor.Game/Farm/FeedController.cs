namespace Brindlemoor.Game.Farm;

/// <summary>The farm view: the yard with its animals, the menus below it, and the gold and the room above.</summary>
public sealed class FeedController : MonoSingleton<FeedController>
{
    /// <summary>How many levels must be open before the map offers the farm.</summary>
    public const int OpenLevel = 11;

    /// <summary>Whether the farm can be entered. The tab, the map's icon and the announcement all go by this.</summary>
    public static bool IsOpen => LevelDataManager.Instance.OpenLevelsCount >= OpenLevel;

    readonly Pasture pasture = new();
    readonly GoldFarm gold = new();
    readonly FarmMenu menu = new();
    readonly PillButton collectButton;

    public FeedController()
    {
        collectButton = Buttons.Green(Texts.Collect, Collect, 300, 76, Icons.Coin).At(0, -244);
        this.With(
            new Picture("Farm/Yard").On(Layers.Background),
            pasture,
            collectButton,
            menu,
            gold.At(-220, 586),
            new Capacity().At(226, 586)
        );
    }

    /// <summary>Feeds one hungry animal of a type, as a watched video does.</summary>
    public static void DoFeed(int foodType)
    {
        if (
            AnimalKinds.All.ElementAtOrDefault(foodType) is not { } kind
            || Herd.Feed(kind) is not { } fed
            || Instance is not { } farm
        )
            return;
        farm.pasture.Animals.FirstOrDefault(animal => animal.Record == fed)?.Eat();
        farm.menu.Refresh();
    }

    /// <summary>Lets the animals won elsewhere in, or offers the room that they need.</summary>
    public static void AddAnimalBonus()
    {
        if (!BonusAnimals.TryMoveIn() && !PanelManager.Instance.IsOpen(PanelType.FarmCapacity))
            PanelManager.Instance.EnterPanel(PanelType.FarmCapacity);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Herd.Welcome();
        Listen(DataManager.OnChangeAnimal, ShowHerd);
        Every(1, SetCollect);
    }

    protected override void OnEnable()
    {
        AddAnimalBonus();
        ShowHerd();
    }

    void ShowHerd()
    {
        pasture.Match([.. Herd.All]);
        menu.Refresh();
        SetCollect();
    }

    void SetCollect() => collectButton.Active = IsActiveInTree && Collectable().Any();

    IEnumerable<Animal> Collectable() => pasture.Animals.Where(animal => animal.Record.Status == AnimalStatus.Collect);

    void Collect()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        foreach (var animal in Collectable())
            animal.Collect(gold);
        ShowHerd();
    }
}
