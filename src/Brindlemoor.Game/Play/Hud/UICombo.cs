/*
 * Shows the running streak and reacts as it grows. ShowCombo sets the number, then decides from
 * its value alone whether the counter and its flames are visible and whether a praise is due,
 * which Congratulate plays. ResetData sends a streak of 0 through the same path and also hides any
 * praise still on screen.
 */
namespace Brindlemoor.Game.Play;

/// <summary>The rosette that counts the streak, with its flames and its words of praise.</summary>
public sealed class UICombo : Node
{
    const int ShownFrom = 3;
    const int BurnsFrom = 5;
    const int FirstPraised = 10;
    const int PraiseStep = 5;
    const float ShownX = 288;
    const float HiddenX = ShownX + 400;

    /// <summary>
    /// Indexed by grade, from a streak of 10 upwards in steps of 5. The sounds from good1 on are
    /// picked by the same index, so both must keep one order.
    /// </summary>
    static readonly IReadOnlyList<(Phrase Word, Ramp Ramp)> Praises =
    [
        (Texts.StreakGood, Palette.Clover),
        (Texts.StreakGreat, Palette.Cornflower),
        (Texts.StreakSuper, Palette.Marigold),
        (Texts.StreakExcellent, Palette.Plum),
        (Texts.StreakAmazing, Palette.Poppy),
        (Texts.StreakFantastic, Palette.Cornflower),
        (Texts.StreakIncredible, Palette.Marigold),
        (Texts.StreakLegendary, Palette.Plum),
    ];

    readonly ImageNum number = new ImageNum(DigitStyle.White, 52, 62).At(0, 1);
    readonly Node fire = [Flame(-36, 24, 34, 0.8f), Flame(36, 24, -34, 0.8f), Flame(0, 40, 0, 0.9f)];
    readonly Node celebration = new Node
    {
        Shine.Rays(300).At(ShownX, 424),
        Shine.Twinkle(700, 700, 26).At(0, 130),
    }.Hidden();
    readonly Ribbon praise = new Ribbon("").At(0, 410).On(Layers.Effect).Hidden();
    DelayedCall? celebrationEnd;

    public UICombo()
    {
        var word = new Caption(Texts.TableStreak, Styles.Ink(20), 100, 26).At(0, -50);
        Counter = new Node { fire, new Picture("Table/Rosette"), number, word }
            .At(HiddenX, 424)
            .Turned(-6)
            .Hidden();
        Add([celebration, Counter, praise]);
    }

    public Node Counter { get; }

    public int Shown => number.Number;

    /// <param name="canBonus">False when an undo brought the streak back, which is not praised a second time.</param>
    public void ShowCombo(int comboValue, bool canBonus)
    {
        number.Number = comboValue;
        // Finishes the punch of the previous call before a new one starts from the resting scale.
        number.CompleteTweens();
        number.PunchScale(0.3f, 0.25f);
        fire.Active = comboValue >= BurnsFrom;
        Counter.Active = comboValue >= ShownFrom;
        Counter.CompleteTweens();
        // Below 3 the counter is hidden at once and heads for HiddenX, so that the next streak can
        // slide in from the side.
        Counter.MoveToX(Counter.Active ? ShownX : HiddenX, 0.5f).Eased(Ease.InOutQuad);

        // A streak of 10 gives grade 0, 15 gives 1 and 45 gives 7, the last; 50 gives 8 and gets
        // nothing. The test against FirstPraised is needed because integer division also turns 6
        // to 9 into grade 0.
        var grade = (comboValue - FirstPraised) / PraiseStep;
        if (comboValue < FirstPraised || comboValue % PraiseStep != 0 || grade >= Praises.Count)
            return;

        AudioManager.Instance.PlaySound(SoundName.good1 + grade);
        if (canBonus)
            Congratulate(grade, isRound: comboValue % 10 == 0);
    }

    public void ResetData()
    {
        ShowCombo(0, canBonus: false);
        praise.Active = celebration.Active = false;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < fire.Children.Count; i++)
        {
            // Each flame runs 2 radians ahead of the one before, so they don't pulse together, and
            // it narrows as it grows taller.
            var flicker = 0.08f * (float)Math.Sin(Engine.Time * 11 + 2 * i);
            fire.Children[i].Scale = new Vector3(1 - flicker, 1 + flicker, 1);
        }
    }

    void Congratulate(int grade, bool isRound)
    {
        (praise.Title, praise.Ramp) = Praises[grade];
        // Stops the delayed shrink of an earlier praise, which would otherwise close this one too
        // soon.
        praise.KillTweens();
        praise.Scaled(0).Active = true;
        praise.ScaleTo(0.9f, 0.35f).Eased(Ease.OutBack);
        praise.ScaleTo(0, 0.25f).Delayed(1.55f).Eased(Ease.InBack).Then(() => praise.Active = false);
        if (!isRound)
            return;

        celebration.Active = true;
        // Without this, the timer of a celebration begun less than 4 seconds ago would cut the new
        // one short.
        celebrationEnd?.Cancel();
        celebrationEnd = After(4, () => celebration.Active = false);
    }

    static Picture Flame(float x, float y, float angle, float size) =>
        new Picture("Table/Flame", 84 * size) { Pivot = new(0.5f, 0.35f) }
            .At(x, y)
            .Turned(angle);
}
