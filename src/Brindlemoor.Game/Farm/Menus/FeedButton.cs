namespace Brindlemoor.Game.Farm;

/// <summary>One food. A video pays for it, but the first helping is served without waiting for the video.</summary>
sealed class FeedButton : MenuEntry
{
    readonly Picture video = new Picture(Icons.Video, 36).At(30, 46);
    readonly GuideHand guide = new GuideHand { Order = 1 }.At(6, 14);

    public FeedButton(AnimalKind kind)
        : base(kind, new Picture(kind.Food, 68).At(0, 19))
    {
        Name = $"Food{kind.Type}";
        Face.Add(video);
        Add(guide);
    }

    protected override Phrase ShowOffer(bool isUnlocked)
    {
        var isFree = !Herd.HasBeenFed(Kind);
        video.Active = isUnlocked && !isFree;
        // The first meal on the farm is the chicken's, and one lesson is enough.
        guide.Active = Kind == AnimalKinds.Chicken && isFree && Herd.IsAnyHungry(Kind);
        return isFree ? Texts.Free : Texts.Feed;
    }

    protected override void Choose()
    {
        if (!Herd.IsAnyHungry(Kind))
            return;
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        var reward = VideoRewards.Feed(Kind.Type);
        if (Herd.HasBeenFed(Kind))
            RewardedVideo.WatchIfReady(reward);
        else
        {
            RewardedVideo.Request(reward);
            FeedController.DoFeed(Kind.Type);
        }
    }
}
