/*
 * Builds a bar of five tabs and works out in every frame, from SceneManager and PanelManager,
 * whether it shows, on which layer, and which tab is chosen. A tap on flowers, home or farm only
 * asks those managers for another scene or panel; the highlight follows once a frame finds the new
 * state. Whether flowers and farm can be tapped is settled apart from this, at the start and when
 * the open level changes.
 */
namespace Brindlemoor.Game.Map;

/// <summary>
/// The tab bar under the flower collection, the map and the farm. It follows what is on show, so it is right however
/// the player got there.
/// </summary>
public sealed class MapBottomItems : Node
{
    const int FlowersOpenLevel = 5;
    const float SlideSeconds = 0.2f;

    readonly Node bar = new Node { Order = 10 }
        .At(0, -580)
        .Hidden();
    readonly MapTab flowers;
    readonly MapTab home;
    readonly MapTab farm;
    readonly FarmItem farmItem = new();

    public MapBottomItems()
    {
        flowers = new("Map/Bar/Flowers", Texts.Flowers, OnButtonFlowersTapped);
        home = new("Map/Bar/Home", Texts.Home, () => GoTo(SceneType.Level)) { Selection = 1 };
        farm = new MapTab("Map/Bar/Farm", Texts.Farm, OnButtonFarmTapped).With(farmItem);
        // Agrees with the Selection of 1 given to home above, so that the first call of Focus has
        // a tab to slide back from.
        CurrentFocus = home;
        var ranks = new MapTab("Map/Bar/Leaderboard", Texts.MapRanks, IconRank.EnterRank);
        var settings = new MapTab("Map/Bar/Settings", Texts.MapSettings, OnButtonSettingTapped);
        Add(
            bar.With(
                new Picture("Map/Bar/Plank") { TakesTaps = true }.At(0, -2),
                new Row { Gap = 2 }.With(ranks, flowers, home, farm, settings)
            )
        );
        Listen(LevelDataManager.Instance.ActionOpenLevelChanged, RefreshContent);
        RefreshContent();
    }

    public MapTab CurrentFocus { get; private set; }

    static SceneManager Views => SceneManager.Instance;

    static PanelManager Panels => PanelManager.Instance;

    protected override void OnFrame()
    {
        bar.Active = Views[SceneType.Level].Active || Views[SceneType.Feed].Active;
        // The collection is a panel, and the way out of it is this bar.
        bar.Layer = Panels.IsOpen(PanelType.UIFlowers) && Panels.PanelStack.Count == 1 ? Layers.BonusTip : null;
        // An open collection wins over the scene beneath it: opened over the farm, it lights the
        // flowers tab and not the farm's.
        Focus(
            Panels.IsOpen(PanelType.UIFlowers) ? flowers
            : Views.NowScene == SceneType.Feed ? farm
            : home
        );
    }

    /// <summary>
    /// A tap on the present scene's own tab loads nothing; it closes the flower collection if that
    /// is open, and otherwise just clicks.
    /// </summary>
    static void GoTo(SceneType view)
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        if (Views.NowScene != view)
            Views.LoadScene(Views.NowScene, view);
        else if (Panels.IsOpen(PanelType.UIFlowers))
            Panels.ExitPanel();
    }

    static void OnButtonFlowersTapped()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        if (!Panels.IsOpen(PanelType.UIFlowers))
            Panels.EnterPanel(PanelType.UIFlowers);
    }

    static void OnButtonSettingTapped() => PanelManager.Instance.EnterWithClick(PanelType.UISetting);

    static void Slide(MapTab tab, float selection)
    {
        // A slide still under way would fight the new one over Selection. The new one starts from
        // the value reached, so a tab turned back at 0.6 shrinks from there without a jump.
        tab.KillTweens();
        tab.Animate(tab.Selection, selection, SlideSeconds, value => tab.Selection = value);
    }

    void OnButtonFarmTapped()
    {
        farmItem.OnButtonFarmTapped();
        GoTo(SceneType.Feed);
    }

    void Focus(MapTab tab)
    {
        // OnFrame asks every frame, and without this return each frame would start both slides
        // afresh.
        if (tab == CurrentFocus)
            return;
        Slide(CurrentFocus, 0);
        Slide(CurrentFocus = tab, 1);
    }

    void RefreshContent()
    {
        var openLevels = LevelDataManager.Instance.OpenLevelsCount;
        // The limit is inclusive: with 4 open levels the tab is disabled, which MapTab shows by a
        // padlock and a grey icon, and with 5 it works.
        flowers.Interactable = openLevels >= FlowersOpenLevel;
        farm.Interactable = FeedController.IsOpen;
    }
}
