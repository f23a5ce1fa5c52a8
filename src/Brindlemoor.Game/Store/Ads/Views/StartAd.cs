/*
 * Looks once, half a second after starting, for a loaded full-screen ad, and shows it with a play
 * button until either is tapped.
 */
namespace Brindlemoor.Game.Store;

/// <summary>One ad over the start screen, once in a run, if its picture is there in time.</summary>
public sealed class StartAd : Node
{
    const float CheckDelay = 0.5f;

    protected override void OnStart() => Run(Check());

    IEnumerable<Wait> Check()
    {
        yield return Wait.Seconds(CheckDelay);
        // One loaded picture is enough here, but NextAd cannot do without it, since it divides by
        // the number of ads.
        if (Purchases.HasBought || !BigAd.Instance.HasStartAdLoaded)
            yield break;
        // This counts as a showing, so it comes after the checks.
        var ad = BigAd.Instance.NextAd();
        var picture = new AdPicture(620, 920, () => OnButtonAdTapped(ad));
        picture.Show(ad);
        this.On(Layers.Panels)
            .With(
                Plates.Dimmer(0.85f),
                picture.At(0, 110),
                Buttons.Main(Texts.Play, OnButtonPlayGameTapped).At(0, -450)
            );
    }

    void OnButtonAdTapped(Ad ad)
    {
        BigAd.Instance.OpenMarket(ad, "_ad_start_taped");
        Destroy();
    }

    void OnButtonPlayGameTapped()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        Destroy();
    }
}
