namespace Brindlemoor.Game.Map;

/// <summary>The scrolling countryside with its level buttons, its chests and the player's marker.</summary>
public sealed class LevelRoad : ScrollView
{
    /// <summary>How far one can scroll below the start, so that level 1 stands clear of the tab bar.</summary>
    const float LeadIn = 400;
    const float ScrollRange = 62540;

    /// <summary>The height above the screen's foot at which a level is centred.</summary>
    const float CentringHeight = 500;

    readonly MapSlice[] slices = [.. Enumerable.Range(0, Region.All.Count).Select(index => new MapSlice(index))];

    public LevelRoad()
        : base(
            Screen.Width,
            Screen.Height,
            new Node { Pivot = new(0.5f, 0) }.Sized(Screen.Width, Screen.Height + ScrollRange)
        )
    {
        Layer = Layers.Background;
        Content.Add(
            new Node().At(0, LeadIn).With([.. slices, .. LevelChest.All.Select(chest => new LevelBox(chest)), Avatar])
        );
        Listen(Scrolled, PlaceSlices);
        CentreOn(1);
    }

    public Avatar Avatar { get; } = new();

    IEnumerable<LevelButton> Buttons => slices.SelectMany(slice => slice.Buttons);

    /// <summary>Scrolls to a level and redraws every button from the stored progress.</summary>
    public void CentreOn(int level)
    {
        Offset = MaxOffset - LeadIn - (RoadPlan.PlaceOf(level).Y - CentringHeight);
        PlaceSlices();
        foreach (var button in Buttons)
            button.Show(button.LevelIndex);
    }

    /// <summary>Null for a level that is scrolled too far away to have a button.</summary>
    public LevelButton? ButtonOf(int level) => Buttons.FirstOrDefault(button => button.LevelIndex == level);

    void PlaceSlices()
    {
        var travelled = MaxOffset - Offset - LeadIn;
        for (var i = 0; i < slices.Length; i++)
            slices[i].SetMapSlice(RoadPlan.CycleOf(i, travelled));
    }
}
