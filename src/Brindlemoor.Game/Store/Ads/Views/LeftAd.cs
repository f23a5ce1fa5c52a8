namespace Brindlemoor.Game.Store;

/// <summary>A small ad for beside a dialog: the least clicked of the side list, or nothing.</summary>
public sealed class LeftAd : Node
{
    /// <summary>An ad with this many clicks is no longer chosen.</summary>
    const int WornOutClicks = 1000;

    readonly AdPicture leftAd;
    Ad? shown;

    public LeftAd(float width = 130, float height = 170)
    {
        Size = new(width, height);
        Add(leftAd = new AdPicture(width, height, OnButtonPlayGameTapped));
    }

    protected override void OnEnable()
    {
        var ads = AdManager.Instance.SideAds;
        leftAd.Active = !Purchases.HasNoAds && ads.Count > 0;
        if (!leftAd.Active)
            return;
        shown = ads.Where(ad => ad.Link.Clicks < WornOutClicks).MinBy(ad => ad.Link.Clicks) ?? shown ?? ads[0];
        leftAd.Show(shown, isNew: shown.Link.Clicks == 0);
    }

    void OnButtonPlayGameTapped()
    {
        AudioManager.Instance.PlayEffect(EffectName.ButtonTapped);
        shown!.Link.Open("_ad_left_taped");
        shown.Link.Clicks++;
        leftAd.Show(shown);
    }
}
