namespace Brindlemoor.Game.Map;

/// <summary>Everything that stands at the edges of the map. A feature adds its icon to one of the lists here.</summary>
public sealed class MapIcons : Node
{
    const float ColumnX = 300;
    const float ColumnTop = 536;
    const float ColumnHeight = 970;

    public MapIcons() =>
        Add([
            new IconColumn(ColumnHeight).At(-ColumnX, ColumnTop).With(Left()),
            new IconColumn(ColumnHeight).At(ColumnX, ColumnTop).With(Right()),
            new Node().At(0, 480).With(Banner()),
            new RabbitGiftItem().Scaled(0.8f).At(224, -500),
        ]);

    /// <summary>Things to collect, from the top down.</summary>
    static Node[] Left() =>
        [
            new LevelBoxIcon(),
            // WIRE(rewards): daily login, daily tasks, spin event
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

    /// <summary>Between the columns, under the top bar; at most 440 × 110.</summary>
    static Node[] Banner() =>
        [
            // WIRE(rewards): new LevelTask(),
        ];
}
