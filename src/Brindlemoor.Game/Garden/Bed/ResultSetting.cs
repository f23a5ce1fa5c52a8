/*
 * Dresses the result scene and changes it as seeds are planted. Planting calls BeginPlanting
 * before its first handful, AnnounceBloom after the tap that brings a flower into bloom, and
 * EndPlanting once its loop is over. The rainbow and both captions start hidden and are switched
 * through Active.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>What surrounds the flower bed once it has moved into a level's result: a deck for the praise, hills, the sun and the rainbow.</summary>
sealed class ResultSetting : Node
{
    const float PraiseY = -58;

    readonly Rig sun = new Rig("Garden/Sun", "standby").At(-312, 150).Scaled(0.62f);
    readonly Rig rainbow = new Rig("Garden/Rainbow").At(0, 76).Hidden();
    readonly Caption goodJob = new Caption(Texts.GardenGoodJob, Styles.Gold(36), 660).At(0, PraiseY).Hidden();
    readonly Caption grownUp = new Caption("", Styles.On(Palette.Oak, 26), 680).At(0, -76).Hidden();

    /// <summary>
    /// Later children lie in front, so the rainbow stands behind the hills and the captions on the
    /// deck.
    /// </summary>
    public ResultSetting() =>
        this.With(
            rainbow,
            new Picture("Garden/Hills").At(0, 88),
            sun,
            new Picture("Garden/Deck").At(0, -58),
            goodJob,
            grownUp
        );

    public void ShowRainbow()
    {
        rainbow.Play("animation");
        rainbow.Active = true;
        After(rainbow.LengthOf("animation"), () => rainbow.Active = false);
    }

    public void BeginPlanting()
    {
        goodJob.Active = true;
        sun.Play("Illuminate", loop: true);
    }

    /// <summary>
    /// Queued rather than played, so that standby follows the running clip instead of cutting it
    /// off.
    /// </summary>
    public void EndPlanting() => sun.Queue("standby", loop: true);

    public void HidePraise() => goodJob.Active = false;

    public void AnnounceBloom(FlowerKind kind)
    {
        // Lifts the praise from -58 to -38, which leaves room for the second line at -76.
        goodJob.Y = PraiseY + 20;
        grownUp.Phrase = kind switch
        {
            FlowerKind.Sunflower => Texts.SunflowerGrown,
            FlowerKind.Tulip => Texts.TulipGrown,
            FlowerKind.Daisy => Texts.DaisyGrown,
            FlowerKind.Bluebell => Texts.BluebellGrown,
            FlowerKind.Rose => Texts.RoseGrown,
            FlowerKind.Pansy => Texts.PansyGrown,
            FlowerKind.Lily => Texts.LilyGrown,
            _ => Texts.HydrangeaGrown,
        };
        grownUp.Active = true;
    }
}
