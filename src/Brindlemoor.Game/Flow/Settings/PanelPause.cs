/*
 * Builds one sliding panel that is the pause during play and the settings elsewhere, telling the
 * two apart by the current scene. Build makes the controls and keeps the changing ones in fields;
 * Show then refreshes them from stored state on entry, after a toggle, and when the language or
 * the ads change. During play OnEnter stops the seed timer, OnExit slides the panel out, and
 * Leave, at the end of that slide, may start the timer again.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>The settings, which on the table are also the pause.</summary>
public sealed class PanelPause : PanelBase
{
    const float OffScreen = -800;
    const string MusicKey = "Music";
    const string SoundKey = "Sound";

    readonly Picture musicOff = new("Flow/Settings/Off");
    readonly Picture soundOff = new("Flow/Settings/Off");
    readonly Picture flag = new(null, 112);
    Dialog dialog = null!;
    Node removeAds = null!;

    static SceneType View => SceneManager.Instance.NowScene;

    public override void OnEnter()
    {
        AudioManager.Instance.PlaySound(SoundName.PanelEnter);
        dialog.Ribbon.Title = View == SceneType.Play ? Texts.PausedTitle : Texts.SettingsTitle;
        if (View == SceneType.Play)
            GameUIManager.Instance.SeedCount.TimerStop();
        Show();
        FadeIn();
        // A closing slide may still be running when the panel is opened again, and would pull the
        // body back out against the new one.
        Body.KillTweens();
        Body.At(OffScreen, 0).MoveToX(0, 0.5f).Eased(Ease.InOutQuad);
    }

    public override void OnExit()
    {
        AudioManager.Instance.PlaySound(SoundName.PanelExit);
        Mask.DimTo(0, 0.25f);
        Body.KillTweens();
        Body.MoveToX(OffScreen, 0.25f).Eased(Ease.Linear).Then(Leave);
    }

    protected override Node Build()
    {
        const float large = 140;
        Listen(DataManager.OnChangeLanguage, Show);
        Listen(DataManager.OnAdsClose, Show);
        removeAds = Small(Texts.SettingsNoAds, "Flow/Settings/NoAds", () => Open(PanelType.CloseAds));
        dialog = new Dialog("", Close, gap: 12) { Onlookers = Onlookers.Sheep };
        Node[] smallRow =
        [
            Small(Texts.SettingsHelp, "Flow/Settings/Help", () => Open(PanelType.Help)),
            Small(Texts.RateUs, Icons.Star, OnButtonRateUpTapped),
            Small(Texts.Share, "Flow/Settings/Share", OnButtonShareTapped),
            removeAds,
        ];
        dialog.Body.Add([
            new Node().Sized(0, 4),
            new Row
            {
                Option(Texts.SettingsMusic, "Flow/Settings/Music", large, large + 20, ChangeMusicVolume, musicOff),
                Option(Texts.SettingsSound, "Flow/Settings/Sound", large, large + 20, ChangeSoundVolume, soundOff),
                Option(Texts.SettingsLanguage, null, large, large + 20, () => Open(PanelType.Language), flag),
            },
            new Row { Gap = 0 }.With(smallRow),
            new Row
            {
                Buttons.Red(Texts.SettingsExit, OnButtonExitTapped, 210),
                Buttons.Green(Texts.SettingsResume, Close, 274),
            },
        ]);
        dialog.Top.Add(new LeftAd().At(-270, 110));
        return new Node
        {
            // Low enough that the sheep looks out under the level task's words on the map.
            dialog.At(0, -140),
            new MatchedCaptions([.. smallRow.Select(option => option.Descendants().OfType<Caption>().Single())], 22),
        };
    }

    /// <summary>Four of these share a row, and their labels take all of its width.</summary>
    static Node Small(Phrase label, string icon, Action onTap) => Option(label, icon, 104, 137, onTap);

    /// <summary>
    /// The label sits under the tile, and the node is just tall enough for both. With a side of 104
    /// the node is 158 high, from -79 to 79: the tile, centred at 27, covers -25 to 79, and the
    /// caption, 50 high and centred at -54, covers -79 to -29, which leaves a gap of 4.
    /// </summary>
    static Node Option(Phrase label, string? icon, float side, float width, Action onTap, Node? overlay = null)
    {
        const float labelHeight = 54;
        var tile = new Tile(Palette.Cream, icon, side).At(0, labelHeight / 2);
        if (overlay is not null)
            tile.Add(overlay.At(0, side * 0.05f));
        var caption = new Caption(label, Styles.Ink(side > 120 ? 26 : 22), width, labelHeight - 4).At(0, -side / 2 - 2);
        return new IconButton(new Node { tile, caption }.Sized(width, side + labelHeight), onTap);
    }

    static void Click() => AudioManager.Instance.PlaySound(SoundName.ButtonClick);

    /// <summary>
    /// A key that was never stored reads as 1, so music and sound start switched on. Only an exact
    /// 0 counts as off.
    /// </summary>
    static bool IsOff(string key) => Prefs.GetFloat(key, 1) == 0;

    static void Open(PanelType type) => PanelManager.Instance.EnterWithClick(type);

    void Show()
    {
        (musicOff.Active, soundOff.Active) = (IsOff(MusicKey), IsOff(SoundKey));
        flag.Art = $"Flags/{Language.Current.StoredName}";
        // Any purchase already switches off every ad that the removal would, so it would sell nothing more.
        removeAds.Active = !DataManager.GetAdsClose() && !Purchases.HasBought;
    }

    void Toggle(string key)
    {
        Prefs.SetFloat(key, IsOff(key) ? 1 : 0);
        Show();
    }

    void ChangeMusicVolume()
    {
        Click();
        Toggle(MusicKey);
        // The call carries no value, so the new setting is stored before it is made.
        AudioManager.Instance.ChangeBGMVolume();
    }

    /// <summary>The click comes last, so that switching on is heard and switching off is not.</summary>
    void ChangeSoundVolume()
    {
        Toggle(SoundKey);
        Click();
    }

    void OnButtonRateUpTapped()
    {
        Close();
        Open(PanelType.UIRateUS);
    }

    static void OnButtonShareTapped()
    {
        Click();
        SystemPorting.OpenShare();
    }

    /// <summary>
    /// During play the pause closes and the quit panel is entered. In the Level scene the exit
    /// dialog opens only if UIBigAd.TryToShow returns false. In any other scene the tap does no
    /// more than click.
    /// </summary>
    void OnButtonExitTapped()
    {
        Click();
        if (View == SceneType.Play)
        {
            Close();
            PanelManager.Instance.EnterPanel(PanelType.QuitLevel);
            DoubleClick.Swallow();
        }
        else if (View == SceneType.Level && !UIBigAd.TryToShow(true))
            SystemPorting.OpenExitDialog();
    }

    /// <summary>
    /// The timer resumes only while there is a table and the game is not over. The pattern also
    /// fails on a null GameManager instance, so that needs no check of its own.
    /// </summary>
    void Leave()
    {
        // IsOpen is read when the slide ends, so a panel that was opened again meanwhile stays
        // visible.
        Active = IsOpen;
        if (View == SceneType.Play && GameManager.Instance is { Table: not null, IsGameOver: false })
            GameUIManager.Instance.SeedCount.Resume();
    }
}
