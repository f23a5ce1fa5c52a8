namespace Brindlemoor.Game.Store;

/// <summary>The balloon that brings a parcel over the table in some early levels, to be had for a video.</summary>
public sealed class FlyVideo : MonoSingleton<FlyVideo>
{
    const float FlightSeconds = 10;
    const float StaySeconds = 30;

    // Into the sky between the targets and the cards, short of the score's tab, so that it hides nothing.
    static readonly Vector3[] PathNodes =
    [
        new(-430, 436, 0),
        new(-340, 454, 0),
        new(-250, 440, 0),
        new(-170, 454, 0),
        new(-100, 446, 0),
    ];

    readonly IconButton flyAni;

    public FlyVideo()
    {
        var look = new Node
        {
            new Rig("Store/Balloon", "drift").Scaled(0.47f),
            new Picture(Icons.Video, 38).At(30, -30),
        };
        flyAni = new IconButton(look.Sized(96, 112), WatchVideo).Named("Balloon").Hidden();
        this.On(Layers.Effect).Add(flyAni);
    }

    /// <summary>Fades the balloon out, and lets it take no more taps.</summary>
    public void FlyOut()
    {
        flyAni.IgnoresTaps = true;
        flyAni.FadeTo(0, 1).Then(() => flyAni.Active = false);
    }

    protected override void OnEnable()
    {
        flyAni.KillTweens();
        (flyAni.Active, flyAni.Alpha, flyAni.IgnoresTaps) = (false, 1, false);
        if (SystemNotify.IsVideoReady && FlyVideoBonus.IsOnOffer(DataManager.Stage))
            Run(Visit());
    }

    static void WatchVideo() => PanelVideo.IntroduceOrRequest(VideoReward.Balloon, "FlyVideoCount");

    IEnumerable<Wait> Visit()
    {
        // From the decoration's dice, so that the deal is the same with a balloon as without.
        yield return Wait.Seconds(Dice.Decor.Range(5, 30));
        (flyAni.Position, flyAni.Active) = (PathNodes[0], true);
        yield return flyAni.Follow(PathNodes[1..], FlightSeconds);
        if (!flyAni.IgnoresTaps)
            AudioManager.Instance.PlaySound(SoundName.Balloon);
        yield return Wait.Seconds(StaySeconds - FlightSeconds);
        FlyOut();
    }
}
