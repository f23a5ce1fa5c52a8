namespace Brindlemoor.Game.Store;

/// <summary>Asks for a rating. Those who give five stars are sent on to the app store.</summary>
public sealed class PanelRate : PanelBase
{
    const int MostStars = 5;

    readonly Row stars = new() { Gap = 2 };
    Dialog dialog = null!;

    /// <summary>Set when the prompt stands in the way of the next level's start panel, which then follows it.</summary>
    public static bool ShouldPopUpPlay
    {
        get => Engine.Current.Shared<RunState>().ShouldPopUpPlay;
        set => Engine.Current.Shared<RunState>().ShouldPopUpPlay = value;
    }

    /// <summary>Raised when a star has been tapped.</summary>
    public static Signal OnRate => Engine.Current.Shared<RunState>().Rated;

    public override bool ClosesOnBack => false;

    public override void OnEnter()
    {
        base.OnEnter();
        dialog.HoldBackClose();
    }

    protected override Node Build()
    {
        stars.Add(
            Enumerable
                .Range(1, MostStars)
                .Select(count => new IconButton(new Picture(Icons.Star, 98), () => Rate(count)).Named($"Star{count}"))
        );
        dialog = new Dialog(Texts.RateUs, Exit) { Onlookers = Onlookers.Herd };
        dialog.Body.With(
            new Caption(Texts.RateQuestion, Styles.Ink(34), Dialog.InnerWidth, 130),
            stars,
            new Caption(Texts.RateHint, Styles.Soft(26), Dialog.InnerWidth, 66)
        );
        return dialog;
    }

    /// <summary>The stars beyond the one under the mouse go pale, to show what a click would give.</summary>
    protected override void OnFrame()
    {
        var isBeyond = false;
        for (var i = 0; i < MostStars; i++)
        {
            var star = (IconButton)stars.Children[i];
            star.Alpha = isBeyond ? 0.3f : 1;
            isBeyond |= star.State != ButtonState.Normal;
        }
    }

    void Rate(int count)
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        if (count == MostStars)
        {
            Stored.SetFlag("Rate", true);
            SystemPorting.Open5Star();
        }
        Stored.SetFlag("RateIcon", true);
        OnRate.Raise();
        Exit();
    }

    void Exit()
    {
        Close();
        if (!ShouldPopUpPlay)
            return;
        ShouldPopUpPlay = false;
        PanelLevel.Open(DataManager.Stage);
        DoubleClick.Swallow();
    }

    sealed class RunState
    {
        public bool ShouldPopUpPlay { get; set; }
        public Signal Rated { get; } = new();
    }
}
