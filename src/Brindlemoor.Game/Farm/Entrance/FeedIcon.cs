namespace Brindlemoor.Game.Farm;

/// <summary>
/// The map's way to the farm, open when the farm tab is. It pulses when an animal has been won, to lead the player
/// there.
/// </summary>
public sealed class FeedIcon : Node
{
    readonly EventIcon icon;

    public FeedIcon()
    {
        icon = new EventIcon("Map/Bar/Farm", Texts.Farm, EnterFeedScene, Palette.Clover);
        Add(icon.With(new FarmTip().At(34, 42)));
        icon.Face.Add(Shine.Twinkle(EventIcon.Width, EventIcon.Height, 4));
        Listen(LevelDataManager.Instance.ActionOpenLevelChanged, () => icon.Active = FeedController.IsOpen);
    }

    protected override void OnEnable()
    {
        icon.KillTweens();
        (icon.Scale, icon.Active) = (Vector3.One, FeedController.IsOpen);
    }

    public void ShowAni()
    {
        OnEnable();
        icon.ScaleTo(1.05f, 0.5f).Looped(LoopMode.Yoyo);
    }

    void EnterFeedScene()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Feed);
        HideAni();
    }

    // The map shows the icon again when the player comes back to it.
    void HideAni()
    {
        icon.KillTweens();
        icon.Active = false;
    }
}
