namespace Brindlemoor.Game.Farm;

/// <summary>Appears on the map when an animal has been won, and leads the player to the farm.</summary>
public sealed class FeedIcon : Node
{
    const int FirstLevel = 9;

    readonly EventIcon icon;

    public FeedIcon()
    {
        icon = new EventIcon("Map/Bar/Farm", Texts.Farm, EnterFeedScene, Palette.Clover).Hidden();
        Add(icon.With(new FarmTip().At(34, 42)));
        icon.Face.Add(Shine.Twinkle(EventIcon.Width, EventIcon.Height, 4));
    }

    public void ShowAni()
    {
        icon.Active = !DataManager.GetStageStatus(FirstLevel);
        icon.KillTweens();
        icon.Scaled(1).ScaleTo(1.05f, 0.5f).Looped(LoopMode.Yoyo);
    }

    void EnterFeedScene()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Feed);
        icon.KillTweens();
        icon.Active = false;
    }
}
