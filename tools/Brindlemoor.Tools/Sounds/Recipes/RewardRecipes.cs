/*
 * Builds the sounds of coins, chests, prizes, the wheel and the stars on the map as recipes, which
 * Recipe.Render later turns into waves. Untuned noises such as Knock and Thud give the impact, and
 * Play and Run add the tuned phrases. Clink serves both ways: it is called with a frequency, and
 * it is also handed to Play as an instrument, so its parameters must keep fitting the Instrument
 * delegate. StarLanding makes the three star sounds, which differ only in their note.
 */
using static Brindlemoor.Game.State.SoundName;
using static Brindlemoor.Tools.Sounds.Instruments;
using static Brindlemoor.Tools.Sounds.Noises;
using static Brindlemoor.Tools.Sounds.Presence;
using static Brindlemoor.Tools.Sounds.Room;
using static Brindlemoor.Tools.Sounds.Sources;

namespace Brindlemoor.Tools.Sounds;

/// <summary>Coins, chests, stars on the map, and the wheel.</summary>
static class RewardRecipes
{
    /// <summary>
    /// At binds before * and * before +, so a factor or delay reaches one layer unless brackets
    /// group several. In BoxLand the bracketed impact lands at 0.13 s, just before the 0.16 s swish
    /// is over, so the air runs into it. In Successful the flute notes start at 0, 0.1 and 0.2 s,
    /// and the bracketed chord at 0.3 s falls on the next beat. PiggyBankGold bounces at 0, 0.16
    /// and 0.26 s, with gaps and levels that shrink.
    /// </summary>
    public static IEnumerable<Recipe> All =>
        [
            new(GoldCollcet, Soft, Parlour, () => Clink(Pitch.Of("A6"), 0.1) * 0.6 + Clink(Pitch.Of("D7")).At(0.045)),
            new(
                EffectName.GoldCoinCollect,
                Soft,
                Parlour,
                () => Clink(Pitch.Of("G6"), 0.12) * 0.7 + Clink(Pitch.Of("C7"), 0.3).At(0.06)
            ),
            new(ShowBoxGold, Clear, Barn, () => Pat(200) * 0.5 + Coins(13, 0.5)),
            new(EffectName.GoldCoinShow, Clear, Barn, () => Coins(7, 0.3) + Run(MusicBox, "E6", 3, 0.06) * 0.5),
            new(UseGold, Clear, Parlour, () => Play(Clink, "E7 C7 G6", 0.18, gap: 0.06) + Pat(190).At(0.2) * 0.9),
            // The coin bounces off a piggy bank that is full.
            new(
                PiggyBankGold,
                Clear,
                Parlour,
                () =>
                    Knock(720, 0.14)
                    + Clink(2100, 0.15) * 0.6
                    + Clink(2150, 0.12).At(0.16) * 0.35
                    + Clink(2200, 0.1).At(0.26) * 0.2
            ),
            new(
                BoxLand,
                Bold,
                Barn,
                () =>
                    Swish(0.16, 1400, 400, 0.7) * 0.25
                    + (Thud(90, 0.3) + Knock(210, 0.18) + Coins(4, 0.16) * 0.18).At(0.13)
                    + Knock(250).At(0.32) * 0.35
            ),
            new(
                BoxOpen,
                Bold,
                Barn,
                () =>
                    Knock(900, 0.04) * 0.5
                    + Creak(0.22, 60, 125) * 0.5
                    + Run(Harp, "G4", 8, 0.035, 0.7).At(0.16)
                    + Sparkle(6, 0.5).At(0.42) * 0.3
            ),
            new(
                BonusGet,
                Grand,
                Barn,
                () =>
                    Play(Marimba, "G4 C5 E5 G5", 0.3, gap: 0.08)
                    + (
                        Play(MusicBox, "E5 G5 C6", 1.1) * 0.55 + Play(Harp, "C3 C4", 1.1) * 0.5 + Sparkle(7, 0.6) * 0.3
                    ).At(0.34)
            ),
            new(
                EffectName.Successful,
                Bold,
                Barn,
                () =>
                    Play(Flute, "E5 G5 A5", 0.09, gap: 0.1)
                    + (
                        Play(Flute, "C6", 0.4)
                        + Play(Guitar, "C3 G3 C4 E4", 1.1, gap: 0.02) * 0.4
                        + Sparkle(5, 0.4) * 0.3
                    ).At(0.3)
            ),
            new(EffectName.Spin, Soft, Parlour, () => Ratchet(42, 3) + Swish(0.7, 400, 1100, 0.2) * 0.35),
            new(
                Balloon,
                Clear,
                Barn,
                () => Snap(1400) + Thud(240, 0.08) + Bubble(520, 0.09) * 0.6 + Sparkle(4, 0.25).At(0.08) * 0.25
            ),
            new(
                UnlockLevel,
                Bold,
                Barn,
                () =>
                    Knock(1100, 0.04) * 0.6
                    + Knock(620).At(0.08) * 0.8
                    + Play(MusicBox, "D5 G5 D6 G6", 0.8, gap: 0.06).At(0.14) * 0.7
            ),
            new(LevelShowStar, Soft, Barn, () => Bubble(620) * 0.8 + Play(MusicBox, "D6", 0.35).At(0.04)),
            new(LevelStarCollect1, Clear, Barn, () => StarLanding("C6")),
            new(LevelStarCollect2, Clear, Barn, () => StarLanding("E6")),
            new(LevelStarCollect3, Clear, Barn, () => StarLanding("G6")),
        ];

    /// <summary>
    /// The noise is kept to a band around 5500 Hz, so it adds a glitter above the chime. Full comes
    /// after the filter and the envelope, since both change the level, and the 0.1 then applies to
    /// the finished burst.
    /// </summary>
    static Wave StarLanding(string note) =>
        Knock(330) * 0.5 + Play(Chime, note, 0.6) + Noise(0.25).Around(5500, 3).Struck().Full() * 0.1;
}
