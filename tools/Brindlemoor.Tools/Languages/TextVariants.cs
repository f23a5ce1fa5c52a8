/*
 * Widens what a single shot can check. For a caption on a running screen, Of looks for rows whose
 * Shown phrase has the same keys in the same order, and yields one caption for each of the row's
 * Others. TextWalk.Read adds these to the engine's root before it collects keys and looks for
 * faults, so the alternatives are measured in each language and count as read. Two tables feed the
 * search: the alternatives in Table are given LongNumber as they are read, while those in Filled
 * keep the values written there. The match runs one way, so a screen that shows one of the Others
 * brings up nothing from that row.
 */
namespace Brindlemoor.Tools.Languages;

/// <summary>Texts that take turns in one box, so that a shot of the first tells whether the others fit too.</summary>
static class TextVariants
{
    /// <summary>
    /// Fills the alternatives from Table, since TextCheck reports a label that still shows a
    /// placeholder such as {0}. Four digits also make the box hold a wide number.
    /// </summary>
    const int LongNumber = 9999;

    /// <summary>
    /// Shown has to be the text that a shot really displays, or the row is never used and its
    /// Others may be reported as on no screen. Only keys are compared, so the number that the shot
    /// happens to show makes no difference. A caption of Texts.Cow, for example, yields six more
    /// captions, from Chicken to Panda, each with Cow's style and box size.
    /// </summary>
    static readonly (Phrase Shown, Phrase[] Others)[] Table =
    [
        (
            Texts.BridgeShareCopied,
            [
                Texts.SaveRestored,
                Texts.SaveLost,
                Texts.SaveFailing,
                Texts.LevelUnreadable,
                Texts.BridgeThanksForRating,
                Texts.BridgeNoAppStore,
                Texts.BridgeFilmUnfinished,
                Texts.NoAdsThanks,
            ]
        ),
        (
            Texts.RoseGrown,
            [
                Texts.SunflowerGrown,
                Texts.TulipGrown,
                Texts.DaisyGrown,
                Texts.BluebellGrown,
                Texts.PansyGrown,
                Texts.LilyGrown,
                Texts.HydrangeaGrown,
            ]
        ),
        (
            Texts.StreakGood,
            [
                Texts.StreakGreat,
                Texts.StreakSuper,
                Texts.StreakExcellent,
                Texts.StreakAmazing,
                Texts.StreakFantastic,
                Texts.StreakIncredible,
                Texts.StreakLegendary,
            ]
        ),
        (
            Texts.TaskWinCount,
            [
                Texts.TaskCardJ,
                Texts.TaskCardQ,
                Texts.TaskCardK,
                Texts.TaskCardA,
                Texts.TaskCardSpade,
                Texts.TaskCardHeart,
                Texts.TaskCardClub,
                Texts.TaskCardDiamond,
                Texts.TaskPlayCount,
                Texts.TaskSeedCount,
            ]
        ),
        (
            Texts.TaskPaysCoins,
            [
                Texts.TaskPaysLives,
                Texts.TaskPaysJoker,
                Texts.TaskPaysHammer,
                Texts.TaskPaysFiveCards,
                Texts.TaskPaysFirework,
                Texts.TaskPaysFaceUp,
                Texts.TaskPaysSeeNext,
                Texts.TaskPaysRemoveObstacles,
                Texts.TaskPaysUndo,
            ]
        ),
        (Texts.Cow, [Texts.Chicken, Texts.Sheep, Texts.Dog, Texts.Horse, Texts.Alpaca, Texts.Panda]),
        (Texts.TipPick, [Texts.TipDraw, Texts.TipPutBack]),
        (Texts.TipBlue, [Texts.TipBlueBeforeGold]),
        (Texts.GiveUpTipLife, [Texts.GiveUpTipGoldCard, Texts.GiveUpTipUfo]),
        (Texts.ChestWaiting, [Texts.ChestReady]),
        (Texts.NextLifeIn, [Texts.LivesAreFull]),
        (Texts.NextRewardIn, [Texts.ComeBackTomorrow]),
        (Texts.RewardUnlimitedLives, [Texts.RewardOneMoreMaxLife]),
        (Texts.ShopBundle4, [Texts.ShopCoins]),
    ];

    /// <summary>Texts that take turns in one box with the values that they are given here.</summary>
    static readonly (Phrase Shown, Phrase[] Others)[] Filled =
    [
        (
            Texts.PrizeTimes.With(1, Texts.Hammer),
            [
                .. new[]
                {
                    Texts.Joker,
                    Texts.AllFaceUp,
                    Texts.ForeseeACard,
                    Texts.RemoveBarrier,
                    Texts.Add5Cards,
                    Texts.Firework,
                    Texts.Undo,
                    Texts.Lives,
                    Texts.Chicken,
                }.Select(name => Texts.PrizeTimes.With(2, name)),
            ]
        ),
        // These counts take every form that a language gives a noun after a number, but Arabic's for none.
        (
            Texts.PrizeCoins.Counting(30),
            [.. new[] { 1, 2, 3, 11, 21, 100, LongNumber }.Select(Texts.PrizeCoins.Counting)]
        ),
    ];

    /// <summary>A caption of the same box and style for each text that may stand in this one's place.</summary>
    public static IEnumerable<Caption> Of(Caption caption) =>
        from row in Table
            .Select(row => (row.Shown, Others: row.Others.Select(other => other.With(LongNumber)).ToArray()))
            .Concat(Filled)
        where caption.Phrase.Keys.SequenceEqual(row.Shown.Keys)
        from other in row.Others
        select new Caption(other, caption.Style, caption.Size.X, caption.Size.Y);
}
