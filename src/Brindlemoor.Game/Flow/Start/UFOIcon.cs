namespace Brindlemoor.Game.Flow;

/// <summary>Shows, while the reward lasts, that the saucer will bring a joker to the level.</summary>
sealed class UFOIcon : Node
{
    readonly Node ufoIcon = new()
    {
        new Rig("Table/Ufo", "standby_light").Scaled(0.5f),
        new CardFace(Rank.Joker, Suit.Spade).Scaled(0.42f).At(0, -72).Turned(8),
    };

    public UFOIcon() => Add(ufoIcon);

    protected override void OnEnable() => ufoIcon.Active = UfoReward.IsActive;
}
