namespace Brindlemoor.Game.Map;

/// <summary>The two lines that open the game, once. A tap hurries them along, and after the last it starts the game.</summary>
public sealed class TalkAni : Node
{
    const string ToldKey = "IsTalk";

    /// <summary>The story is told in this many languages, counted from the top of the list.</summary>
    const int LanguagesTold = 12;

    /// <summary>How long the screen behind takes to dim.</summary>
    public const float DimSeconds = 0.3f;

    readonly Action onEnd;
    readonly Speech[] speeches;
    readonly Caption prompt = new Caption(Texts.IntroTap, Styles.On(Palette.Oak, 34), 600).At(0, -520).Hidden();
    Tween? running;

    public TalkAni(Action onEnd)
    {
        this.onEnd = onEnd;
        speeches =
        [
            new Speech("Start/Waiter", Texts.IntroWaiter, side: -1).At(-Screen.Width, 170),
            new Speech("Start/Chef", Texts.IntroChef, side: 1).At(Screen.Width, -330),
        ];
        var mask = Plates.Dimmer(0);
        mask.FadeTo(0.45f, DimSeconds);
        Add([mask, .. speeches, prompt]);
    }

    public static bool IsDue => !Stored.Flag(ToldKey);

    protected override void OnStart()
    {
        Stored.SetFlag(ToldKey, true);
        PlayTalkAni(0);
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed || Input.PressedNode?.IsWithin(this) != true)
            return;
        if (running is { IsDone: false })
            running.Complete();
        else
        {
            Active = false;
            onEnd();
        }
    }

    void PlayTalkAni(int index)
    {
        if (index < speeches.Length)
            running = speeches[index]
                .MoveToX(0, 1)
                .Then(() => running = speeches[index].Type().Then(() => PlayTalkAni(index + 1)));
        else
            prompt.Active = true;
    }

    /// <summary>A speaker looking over the box that holds their line.</summary>
    sealed class Speech : Node
    {
        const float SecondsPerLetter = 0.025f;
        const float TextHeight = 164;

        readonly Caption label;
        readonly string line;
        readonly Vector2 whole;

        /// <param name="side">-1 for a speaker on the left, 1 for one on the right.</param>
        public Speech(string portrait, Phrase text, int side)
        {
            label = new Caption(text.OnlyInFirst(LanguagesTold), Styles.Ink(34, Align.Left), 570, TextHeight);
            (line, whole, label.Text) = (label.Text, label.Extent, "");
            // As narrow as the whole line, so that it stands in the middle and a part of it wraps no wider.
            label.Size = new(whole.X + 2, TextHeight);
            Add([new Picture(portrait).At(side * 170, 248), new Picture("Start/Speech").Sized(680, 250), label]);
        }

        public Tween Type() =>
            this.Animate(0, line.Length, line.Length * SecondsPerLetter, ShowLetters).Eased(Ease.Linear);

        void ShowLetters(float count)
        {
            label.Text = line[..(int)count];
            // Held to the corner where it starts, so that what is written stays put as more comes.
            label.X = label.IsRightToLeft ? label.Size.X - label.Extent.X : 0;
            label.Y = (whole.Y - label.Extent.Y) / 2;
        }
    }
}
