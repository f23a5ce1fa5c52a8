/*
 * Shows a level's target on a banner by way of one animation clip. ShowStartTip picks the wording
 * and sample cards and triggers the clip, Pose places everything for each moment of it, and
 * OnAnimationFinish hides the banner and tells the game that play can begin. The instance is
 * shared between levels, so each showing rebuilds the cards and resets the speed.
 */
namespace Brindlemoor.Game.Play;

/// <summary>The banner that states a level's target before the first move. A tap hurries it along.</summary>
public sealed class StartTip : Animator
{
    const string ShowClip = "show";
    const float Seconds = 2.2f;
    const float HurriedSpeed = 5;
    const int StreakTextLanguages = 11;

    /// <summary>The share of the time that it takes to come, and again to go.</summary>
    const float Travel = 0.16f;

    readonly Node banner = new Node().Hidden();
    readonly Node content = new();
    readonly Node cards = new();
    readonly Caption text = new("", Styles.Ink(40), 440, 124);

    public StartTip()
    {
        (Layer, Order) = (Layers.Tip, 10);
        var ribbon = new Ribbon(Texts.TableTarget).At(0, 108).Scaled(0.8f);
        content.Add(ChangePosByLanguage.InReadingOrder(-222, -8).With(Shine.Glow(260), cards));
        content.Add(ChangePosByLanguage.InReadingOrder(116, -16).With(text));
        Add(banner.At(0, 130).With(new Picture("Table/Banner"), ribbon, content));
        Add(ShowClip, Seconds, Pose);
        Listen(Finished, _ => OnAnimationFinish());
    }

    public static StartTip Instance => Engine.Current.Shared<StartTip>();

    public bool IsShowing => banner.Active;

    static GameManager Game => GameManager.Instance;

    public void ShowStartTip()
    {
        // Blue cards outrank a streak target, so a level with both states only the blue one; gold
        // is the fallback.
        if (Game.BlueCardCount > 0)
            State(
                Texts.StartBlue,
                new(Rank.Ace, Suit.Diamond, CardFinish.Gold),
                new(Rank.King, Suit.Spade, CardFinish.Blue)
            );
        else if (Game.TargetCombo > 0)
            State(StreakText(), new(2, Suit.Heart), new(3, Suit.Club), new(4, Suit.Diamond));
        else
            State(
                Texts.StartGold,
                new(Rank.King, Suit.Spade, CardFinish.Gold),
                new(Rank.Ace, Suit.Heart, CardFinish.Gold)
            );

        (banner.Active, Speed) = (true, 1);
        Trigger(ShowClip);
    }

    protected override void OnFrame()
    {
        // The speed stays raised until the next ShowStartTip sets it back to 1. Hurried from the
        // start, the clip takes 2.2 / 5 = 0.44 seconds.
        if (Input.WasPressed)
            Speed = HurriedSpeed;
        base.OnFrame();
    }

    // The clip of a level that was left would otherwise go on in the next one.
    protected override void OnDisable()
    {
        Stop();
        banner.Active = false;
    }

    static Phrase StreakText() => Texts.StartStreak.With(Game.TargetCombo).OnlyInFirst(StreakTextLanguages);

    void State(Phrase target, params CardFace[] faces)
    {
        text.Phrase = target;
        cards.DestroyChildren();
        for (var i = 0; i < faces.Length; i++)
        {
            // Centres the fan on zero. Three cards get -1, 0 and 1, so the outer two sit 46 to the
            // side, 8 lower and turned 14 degrees; two cards get -0.5 and 0.5.
            var place = i - (faces.Length - 1) / 2f;
            cards.Add(faces[i].At(place * 46, -Math.Abs(place) * 8).Turned(place * -14).Scaled(0.82f));
        }
    }

    void Pose(float t)
    {
        // Both run from 0 to 1, with t as the share of the clip played. Coming is complete at t =
        // 0.16 and going starts at 0.84, so at t = 0.92 going is 0.5.
        var coming = Math.Min(1, t / Travel);
        var going = Math.Max(0, (t - 1 + Travel) / Travel);
        banner.Scale = new Vector3(1, Ease.OutBack.At(coming) * (1 - Ease.InBack.At(going)), 1);
        // Full opacity is reached a third of the way into coming, and fading starts only in the
        // last third of going.
        banner.Alpha = Math.Min(1, 3 * Math.Min(coming, 1 - going));
        // Slides from half a screen left, through 0 while the banner rests, to half a screen
        // right.
        content.X = Screen.Width / 2 * (Ease.InCubic.At(going) - (1 - Ease.OutCubic.At(coming)));
    }

    void OnAnimationFinish()
    {
        banner.Active = false;
        // If the game ended while the banner was up, it is only hidden and play is not started.
        if (Game.IsGameOver)
            return;
        GameUIManager.Instance.SeedCount.Begin();
        Game.NotifyStartTipFinish();
        BottomAds.Instance?.Hide();
    }
}
