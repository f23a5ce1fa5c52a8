/*
 * Builds the sounds of buttons, dialogs, panels, shops and level changes as recipes, whose waves
 * are made only when Recipe.Render calls their functions. A panel or dialog that enters sweeps its
 * air upwards under a rising pair of notes; one that leaves turns both around and is shorter and a
 * little quieter. Names from SoundName go through the constructor that calls ToString, while the
 * EffectName ones are passed as strings.
 */
using static Brindlemoor.Game.State.SoundName;
using static Brindlemoor.Tools.Sounds.Instruments;
using static Brindlemoor.Tools.Sounds.Noises;
using static Brindlemoor.Tools.Sounds.Presence;
using static Brindlemoor.Tools.Sounds.Room;

namespace Brindlemoor.Tools.Sounds;

/// <summary>Buttons and panels. A tap and its panel sound together, so one is a knock and the other is air.</summary>
static class MenuRecipes
{
    /// <summary>
    /// A name leads through Cue to the file that is written, so it must be unique among the
    /// recipes: two with one name would write the same path, perhaps at the same time. In
    /// PanelEnter the harp starts at 0.08 s and its second note at 0.08 + 0.06 = 0.14 s, so both
    /// begin inside the 0.24 s of air and ring on after it. Play without a gap strikes its notes
    /// together, as the low harp pair in OpenGiftPanel does.
    /// </summary>
    public static IEnumerable<Recipe> All =>
        [
            new(ButtonClick, Soft, Parlour, () => Knock(Pitch.Of("E5"), 0.07) + Bubble(420, 0.06) * 0.6),
            new(EffectName.ButtonTapped, Soft, Parlour, () => Knock(Pitch.Of("G5"), 0.06) + Bubble(520, 0.05) * 0.6),
            new(
                PanelEnter,
                Soft,
                Parlour,
                () => Swish(0.24, 450, 1700, 0.55) + Play(Harp, "G4 D5", 0.3, gap: 0.06).At(0.08) * 0.4
            ),
            new(
                PanelExit,
                Soft,
                Parlour,
                () => Swish(0.2, 1500, 420, 0.3) + Play(Harp, "D5 G4", 0.22, gap: 0.06).At(0.03) * 0.35
            ),
            new(
                EffectName.DialogEnter,
                Soft,
                Parlour,
                () => Swish(0.2, 600, 2000, 0.55) + Play(Marimba, "A4 E5", 0.25, gap: 0.07).At(0.06) * 0.4
            ),
            new(
                EffectName.DialogExit,
                Soft,
                Parlour,
                () => Swish(0.18, 1800, 520, 0.3) + Play(Marimba, "E5 A4", 0.2, gap: 0.07).At(0.02) * 0.35
            ),
            // The bell over a shop's door.
            new(
                OpenGoldShop,
                Clear,
                Barn,
                () => Play(Chime, "E6 G6 E6 G6", 0.6, gap: 0.085).Struck() + Coins(4, 0.25).At(0.25) * 0.15
            ),
            new(
                EffectName.CoinsShopOpen,
                Clear,
                Barn,
                () =>
                    Crackle(7, 0.12, 1100) * 0.6
                    + Knock(300).At(0.12) * 0.7
                    + Play(Chime, "A6", 0.8).At(0.16)
                    + Coins(5, 0.2).At(0.2) * 0.35
            ),
            new(
                OpenGiftPanel,
                Bold,
                Barn,
                () =>
                    Crackle(12, 0.18, 2600) * 0.3
                    + Play(MusicBox, "E5 A5 G5 C6 E6", 0.8, gap: 0.09) * 0.7
                    + Play(Harp, "C4 G4", 1).At(0.27) * 0.4
            ),
            new(
                LevelOpen,
                Clear,
                Barn,
                () =>
                    Play(Guitar, "C3 G3 C4 E4 G4", 0.9, gap: 0.03) * 0.5
                    + Play(Flute, "G5 C6", 0.14, gap: 0.13).At(0.12) * 0.6
            ),
            new(LevelNext, Soft, Barn, () => Swish(0.25, 700, 2200) * 0.4 + Play(Marimba, "C5 D5 G5", 0.35, gap: 0.08)),
        ];
}
