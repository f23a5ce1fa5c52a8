/*
 * Builds the sounds of tools, rockets, the bonus meter and the saucer as recipes, which
 * Recipe.Render later turns into waves. Puff is the piece that UseCardBonus repeats from three
 * rising notes.
 */
using static Brindlemoor.Game.State.SoundName;
using static Brindlemoor.Tools.Sounds.Instruments;
using static Brindlemoor.Tools.Sounds.Noises;
using static Brindlemoor.Tools.Sounds.Presence;
using static Brindlemoor.Tools.Sounds.Room;
using static Brindlemoor.Tools.Sounds.Sources;

namespace Brindlemoor.Tools.Sounds;

/// <summary>Tools, the meter and the saucer.</summary>
static class ToolRecipes
{
    /// <summary>
    /// In UseCardBonus the last puff's fourth harp note starts at 0.6 + 3 * 0.035 = 0.705 s, so the
    /// sparkle at 0.75 s follows straight on. In UFOBonus the falling tone peaks at 0.12 s and
    /// sinks until 0.6 s, and the music box enters at 0.48 s under its tail.
    /// </summary>
    public static IEnumerable<Recipe> All =>
        [
            new(UseTool, Clear, Barn, () => Swish(0.3, 600, 3000, 0.5) * 0.4 + Run(Harp, "D5", 6, 0.035, 0.45)),
            new(
                Tool2Bomb,
                Bold,
                Barn,
                () => Knock(290, 0.18) + Boom(95, 0.35) * 0.8 + Crackle(10, 0.3, 1800).At(0.05) * 0.3
            ),
            // Rockets leave a tenth of a second apart, and each flies for half a second.
            new(Fireworks, Soft, Barn, () => Pat(180) * 0.6 + Rocket(0.48, 900, 2100)),
            new(FireworksBomb, Clear, Barn, () => Boom(130, 0.35) + Crackle(14, 0.4, 3400).At(0.07) * 0.35),
            new(
                CardBonusFull,
                Bold,
                Barn,
                () => Play(Marimba, "C5 E5 G5", 0.3, gap: 0.07) + Play(Chime, "G5 C6", 0.9).At(0.21) * 0.6
            ),
            // Three puffs of magic, and the cards appear.
            new(
                UseCardBonus,
                Bold,
                Barn,
                () =>
                    Puff("C5")
                    + Puff("E5").At(0.3)
                    + Puff("A5").At(0.6)
                    + Sparkle(8, 0.7).At(0.75) * 0.3
                    + Play(MusicBox, "C6 G6", 0.8).At(1.4) * 0.4
            ),
            new(
                UFOBonus,
                Clear,
                Barn,
                () =>
                    Tone(0.6, Wavering(Glide(1320, 520), 8, 0.06), 1, 0.12, 0.1).Swelling(0.2) * 0.7
                    + Play(MusicBox, "C5 G5", 0.6, gap: 0.06).At(0.48) * 0.7
            ),
        ];

    /// <summary>
    /// Run raises each note's level on the way up, here 1, 1.25, 1.5 and 1.75 times, so the puff
    /// swells along with its rising air.
    /// </summary>
    static Wave Puff(string from) => Swish(0.22, 800, 2400, 0.25) * 0.3 + Run(Harp, from, 4, 0.035, 0.5);
}
