/*
 * Shows either the offer or the tick, never both, and leaves the doubling itself to UISeedCount.
 * Setting VideoDouble there raises the signal that runs Refresh here.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>Offers a video that doubles the seeds for the rest of the level, and shows that it has been watched.</summary>
public sealed class DoubleSeed : MonoSingleton<DoubleSeed>
{
    const int FirstLevel = 60;

    readonly Node offer = new IconButton(Look(Palette.Plum, Icons.Video), AskForVideo).Named("DoubleSeedOffer");
    readonly Node watched = Look(Palette.Clover, Icons.Tick).Named("DoubleSeedWatched");

    public DoubleSeed()
    {
        this.At(-306, 460).With(offer, watched);
        Listen(UISeedCount.OnVideoDouble, Refresh);
    }

    /// <summary>
    /// UISeedCount.ResetData clears the doubling without raising the signal, so the state is read
    /// afresh on each enabling.
    /// </summary>
    protected override void OnEnable() => Refresh();

    static Node Look(Ramp ramp, string mark) =>
        new Node
        {
            new Tile(ramp, Icons.Seed, 76),
            new Caption("x2", Styles.Gold(30)).At(20, -24),
            new Picture(mark, 36).At(32, 32),
        }.Sized(90, 90);

    static void AskForVideo()
    {
        if (!UISeedCount.VideoDouble)
            RewardedVideo.Request(VideoReward.DoubleSeeds);
    }

    void Refresh()
    {
        watched.Active = UISeedCount.VideoDouble;
        // Video readiness is read only here, so a change in it shows at the next Refresh.
        offer.Active = !watched.Active && !DataManager.GetStageStatus(FirstLevel) && SystemNotify.IsVideoReady;
    }
}
