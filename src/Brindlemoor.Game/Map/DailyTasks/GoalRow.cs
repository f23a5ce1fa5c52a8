/*
 * Lays out a goal as a row with its wording, a progress bar, its coins and a place shared by the
 * collect button and the tick. The row doesn't work out progress itself: its owner fills the
 * Slider and passes both flags to Show.
 */
namespace Brindlemoor.Game.Map;

/// <summary>A goal for the day: what to do, how far the player is, and the coins to collect for it.</summary>
public sealed class GoalRow : Node
{
    const float Width = Dialog.InnerWidth + 10;
    const float Height = 168;

    readonly PillButton collectButton;
    readonly Picture mark = new Picture(Icons.Tick, 66).At(160, -42);
    readonly Picture light = Shine.Rays(150).At(194, 36);

    public GoalRow(string art, Phrase text, int coins, Action onCollect, float barWidth = 186)
    {
        // Adding half the width keeps the bar's left end at -123; a width of 186 puts its middle
        // at -30.
        Slider = new ProgressBar(barWidth, 38).At(barWidth / 2 - 123, -42);
        Size = new(Width, Height);
        collectButton = Buttons.Green(Texts.Collect, onCollect, 164, 62).At(160, -42);
        Add([
            Plates.Inset(Width, Height),
            new Tile(Palette.Cornflower, art, 104).At(-188, 4),
            new Caption(text, Styles.Ink(28, Align.Left), 262, 76).At(9, 34),
            light,
            new RewardView(RewardKind.Coins, coins, 72).At(194, 36),
            Slider,
            CollectArea.With(collectButton, mark),
        ]);
    }

    public ProgressBar Slider { get; }

    public Node CollectArea { get; } = new();

    public void Show(bool isReached, bool isCollected)
    {
        // A goal marked collected but not reached gets no tick, only the button, which can't be
        // tapped.
        mark.Active = isReached && isCollected;
        collectButton.Active = !mark.Active;
        collectButton.Interactable = light.Active = isReached && !isCollected;
    }
}
