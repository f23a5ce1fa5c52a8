namespace Brindlemoor.Game.Map;

/// <summary>Everything that stands at the edges of the map. A feature adds its icon to one of the lists here.</summary>
public sealed class MapIcons : Node
{
    /// <summary>Leaves the icons' tags 12 pixels from the screen's edges.</summary>
    const float ColumnX = Screen.Width / 2 - 12 - EventIcon.Width / 2;
    const float ColumnTop = 528;
    const float ColumnHeight = 1020;

    public MapIcons() =>
        Add([
            new IconColumn(ColumnHeight).At(-ColumnX, ColumnTop).With(Left()),
            new IconColumn(ColumnHeight).At(ColumnX, ColumnTop).With(Right()),
            new LevelTask().At(0, 454),
            new RabbitGiftItem().Scaled(0.8f).At(224, -500),
        ]);

    /// <summary>Things to collect, from the top down.</summary>
    static Node[] Left() =>
        [
            new LevelBoxIcon(),
            new EnterDaily(),
            new EnterDailyTask(),
            new QuestIcon(),
            new SpinIcon(),
            new PowerUpsItem(),
            new IconFlower(),
            new FeedIcon(),
        ];

    /// <summary>Things on offer, from the top down.</summary>
    static Node[] Right() =>
        [
            new PiggyBankIcon(),
            new TimerGiftIcon(),
            new SaleOff(),
            new EnterVideo(),
            new BallCatGiftIcon(),
            new MoreAdButton(),
            new IconGold(),
            new IconRank(),
            new GoodIcon(),
        ];
}
