namespace Brindlemoor.Game.Play;

public enum CardFinish
{
    Plain,
    Gold,
    Blue,
}

/// <summary>The look of one card, in interface pixels. It shows its back while it is turned over about y.</summary>
public sealed class CardFace : Node
{
    const float CoveredBrightness = 0.7f;
    const float StepFadeSeconds = 0.25f;

    readonly Picture rim = new Picture("Cards/Rim").Hidden();
    readonly Picture frontBody = new();
    readonly Picture backBody = new();
    readonly CardPrint print = new();
    readonly MarkLayer frontMark = new(MarkPlace.Front);
    readonly MarkLayer peekMark = new(MarkPlace.Peek);
    readonly MarkLayer backMark = new(MarkPlace.Back);
    readonly Node bonusHolder = new();
    BonusOverlay? bonus;
    Suit suit;

    public CardFace()
    {
        Size = TableLayout.CardSize * Screen.PixelsPerUnit;
        var front = new Node { Side = Side.Front };
        var back = new Node { Side = Side.Back };
        Add(rim);
        Add(front.With(frontBody, print.Figure, frontMark, peekMark, bonusHolder, print, ManureMark));
        Add(back.With(backBody, backMark));
        Redraw();
    }

    public CardFace(int value, Suit suit, CardFinish finish = CardFinish.Plain)
        : this()
    {
        Finish = finish;
        Show(value, suit);
    }

    /// <summary>The value that is printed now, which lags behind the rules while a step fades.</summary>
    public int Value { get; private set; }

    public Mark Mark { get; private set; }

    public Node ManureMark { get; } = new Picture("Cards/Manure").At(-29, -45).Hidden();

    public bool Manure
    {
        get => ManureMark.Active;
        set => ManureMark.Active = value;
    }

    public CardFinish Finish
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    public bool Covered
    {
        get;
        set
        {
            field = value;
            Tint = Color.Grey(value ? CoveredBrightness : 1);
            Redraw();
        }
    }

    public void Show(int value, Suit suit)
    {
        print.KillTweens();
        print.Opacity = 1;
        (Value, this.suit) = (value, suit);
        Redraw();
    }

    /// <summary>Fades the rank out and the new one in, as an up/down card does at a draw.</summary>
    public void StepTo(int value)
    {
        print.KillTweens();
        FadePrint(0)
            .Then(() =>
            {
                Value = value;
                Redraw();
                FadePrint(1);
            });
    }

    /// <summary>Shows an obstacle on both sides; <see cref="Mark.None"/> takes it off.</summary>
    public void ShowMark(Mark mark, bool animate)
    {
        Mark = mark;
        frontMark.Show(mark, animate);
        peekMark.Show(mark, animate);
        backMark.Show(mark, animate);
        Redraw();
    }

    public void HideMark(bool animate) => ShowMark(Mark.None, animate);

    public void PunchMark()
    {
        frontMark.PunchScale(0.05f, 0.5f);
        backMark.PunchScale(0.05f, 0.5f);
    }

    /// <summary>Dresses the card as one of the three bonus kinds; any other kind undresses it.</summary>
    public void ShowBonus(CardType kind)
    {
        bonus?.Destroy();
        bonus = BonusOverlay.For(kind)?.Under(bonusHolder);
        Redraw();
    }

    /// <summary>Brings in the tokens that tell what a bonus card does.</summary>
    public void PlayBonus() => bonus?.Enter();

    /// <summary>Makes it a plain, free card again.</summary>
    public void Clear()
    {
        (Finish, Covered, Manure, Alpha) = (CardFinish.Plain, false, false, 1);
        HideMark(animate: false);
        ShowBonus(CardType.Normal);
        Show(Rank.Ace, Suit.Spade);
    }

    Tween FadePrint(float opacity) =>
        print.Animate(print.Opacity, opacity, StepFadeSeconds, value => print.Opacity = value);

    void Redraw()
    {
        var isJoker = Value == Rank.Joker;
        frontBody.Art = bonus?.Body ?? (isJoker ? "Cards/FrontJoker" : $"Cards/Front{Finish}");
        backBody.Art = $"Cards/Back{Finish}";
        rim.Active = Finish != CardFinish.Plain && !Covered;
        peekMark.Active = Covered;
        print.Active = !isJoker;
        print.Figure.Active = !isJoker && Mark.IsNone && bonus is null;
        if (!isJoker)
            print.Show(Value, suit, isMarked: !Mark.IsNone, Covered);
    }
}
