/*
 * Lays the level's targets side by side in one panel and keeps their numbers current. Initialize
 * picks the slots to show and divides the width among them, then calls ShowCount, which only
 * rewrites the numbers from GameManager.
 */
namespace Brindlemoor.Game.Play;

/// <summary>The level's blue-card, streak and gold-card targets.</summary>
public sealed class UICardTarget : Node
{
    const float InnerWidth = 178;

    readonly Caption heading = new Caption(Texts.TableTarget, Styles.Soft(20), InnerWidth - 12).At(0, 31);

    public UICardTarget() => Add([new Picture("Table/Panel").Sized(204, 116), heading, Blue, Streak, Gold]);

    public TargetSlot Blue { get; } = new("Table/Targets/Blue");
    public TargetSlot Streak { get; } = new("Table/Targets/Streak");
    public TargetSlot Gold { get; } = new("Table/Targets/Gold");

    static GameManager Game => GameManager.Instance;

    public void Initialize()
    {
        Blue.Active = Game.BlueCardCount > 0;
        Streak.Active = Game.TargetCombo > 0;
        // Gold also shows when there is no streak target, so at least one slot is active and the
        // shares summed below are never zero.
        Gold.Active = Game.TargetCard > 0 || !Streak.Active;
        TargetSlot[] shown = [.. Children.OfType<TargetSlot>().Where(slot => slot.Active)];
        heading.Active = shown.Length == 1;

        // The streak's "10/12" needs more room than a count of cards.
        var unit = InnerWidth / shown.Sum(Share);
        var left = -InnerWidth / 2;
        foreach (var slot in shown)
        {
            var width = unit * Share(slot);
            // With blue and streak shown, the widths are about 74 and 104, centred at -52 and 37.
            slot.At(left + width / 2, 0).Fit(width, isAlone: heading.Active);
            left += width;
        }
        ShowCount();
    }

    public void ShowCount()
    {
        ShowLeft(Blue, Game.BlueCardCount - Game.CurrentBlueCard);
        Streak.Show($"{Game.CurrentTargetCombo}/{Game.TargetCombo}", Game.CurrentTargetCombo >= Game.TargetCombo);
        ShowLeft(Gold, Game.TargetCard - Game.CurrentTargetCard);
    }

    float Share(TargetSlot slot) => slot == Streak ? 1.4f : 1;

    /// <summary>
    /// Going past the target still shows 0, not a negative count.
    /// </summary>
    static void ShowLeft(TargetSlot slot, int left) => slot.Show(Math.Max(0, left), left <= 0);
}
