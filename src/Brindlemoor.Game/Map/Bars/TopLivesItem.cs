namespace Brindlemoor.Game.Map;

/// <summary>The lives counter of the top bar. Its tick is what drives the refill clock, whichever view is shown.</summary>
public sealed class TopLivesItem : Counter
{
    readonly Label count = new("", Styles.On(Palette.Poppy, 34));

    public TopLivesItem()
        : base(Icons.Heart, 204, Strength.ButtonAdd)
    {
        Caption.Style = Styles.Ink(27);
        Icon.Add(count.At(0, 3));
    }

    protected override void OnEnable() => Show();

    protected override void OnStart()
    {
        Tick();
        // Lives come back by the wall's time, also while the game's own time is held.
        EveryByWallTime(1, Tick);
    }

    void Tick()
    {
        Show();
        LivesModel.Instance.TimePassOneSeconds();
    }

    void Show()
    {
        var lives = LivesModel.Instance;
        var unlimitedFor = lives.GetUnlimitedLeftTime();
        Icon.Art = unlimitedFor > 0 ? Icons.InfiniteHeart : Icons.Heart;
        (count.Active, count.Text) = (unlimitedFor <= 0, $"{lives.CurrentLives}");
        Text =
            unlimitedFor > 0 ? Utility.GetTimeString(unlimitedFor)
            : lives.IsFull ? Texts.Full
            : Utility.GetTimeShortString(lives.SecondsToNextLife);
    }
}
