/*
 * Maps the current month to a name and title on each read, with December, January and February
 * falling to the default arm.
 */
namespace Brindlemoor.Game.Store;

/// <summary>The dress of the season gift.</summary>
sealed record Season(string Name, Phrase Title)
{
    public static Season Now =>
        WallClock.Now.Month switch
        {
            >= 3 and <= 5 => new("Spring", Texts.OfferSpring),
            >= 6 and <= 8 => new("Summer", Texts.OfferSummer),
            >= 9 and <= 11 => new("Autumn", Texts.OfferAutumn),
            _ => new("Winter", Texts.OfferWinter),
        };
}
