/*
 * Fills six slots from the front of AdManager's icon list, and does so again whenever that list is
 * announced, the banner asks or an icon is tapped.
 */
namespace Brindlemoor.Game.Store;

/// <summary>The banner's row of icons.</summary>
public sealed class IconAd : Node
{
    const int IconCount = 6;

    readonly AdPicture[] icons;

    public IconAd()
    {
        icons =
        [
            .. Enumerable
                .Range(0, IconCount)
                .Select(index => new AdPicture(70, 70, () => OnButtonAdTapped(index), isFramed: false)),
        ];
        Add(new Row { Gap = 16 }.With(icons));
        Listen(AdManager.Instance.ActionIconAdReady, RefreshContent);
    }

    public void RefreshContent()
    {
        foreach (var (icon, ad) in icons.Zip(AdManager.Instance.Icons))
            icon.Show(ad, isNew: ad.Link.IconTaps == 0);
    }

    void OnButtonAdTapped(int index)
    {
        var link = icons[index].Ad!.Link;
        link.Open("_ad_icon_taped");
        link.IconTaps++;
        // The list is not sorted again here, so a tapped icon keeps its place and only loses its
        // mark.
        RefreshContent();
    }
}
