/*
 * Draws one day of a gift calendar and switches it between three looks. The constructor builds the
 * parts once and calls ShowDay directly, because Show ignores a state equal to the present one and
 * Day starts out as Ahead, the enum's default. Show may therefore be called again and again
 * without disturbing a running pulse.
 */
namespace Brindlemoor.Game.Map;

/// <summary>How a day of the calendar stands. Its page's picture ends in this name.</summary>
public enum DayState
{
    Ahead,
    Due,
    Taken,
}

/// <summary>One day of the calendar with its gift. It pulses and takes a tap while it is due.</summary>
public sealed class DayPage : Button
{
    const float Height = 176;

    readonly Picture paper;
    readonly Caption heading;
    readonly Node gifts;
    readonly Node light = new Node { Shine.Rays(170), Shine.Twinkle(130, 100, 5) }.At(0, -18);
    readonly Picture tick;

    public DayPage(int index, Grant gift, float width, Action onTap)
        : base(onTap)
    {
        Size = new(width, Height - 8);
        var items = gift.Items();
        // One gift on a page 158 wide could have 136 and is capped at 92; two would get 68 each,
        // and the row's gap would shrink from 12 to 0.
        var side = Math.Min(92, (width - 22) / items.Count);
        paper = new Picture().Sized(width, Height);
        heading = new Caption(Texts.DailyDay.With(index + 1), Styles.On(Palette.Oak, 26), width - 24).At(0, 53);
        gifts = new Row { Gap = side / 2 - 34 }
            .With([.. Prizes.Of(gift, side)])
            .At(0, -18);
        tick = new Picture(Icons.Tick, 56).At(width / 2 - 30, -54);
        Add([paper, light, gifts, heading, tick]);
        ShowDay(DayState.Ahead);
    }

    public DayState Day { get; private set; }

    public void Show(DayState day)
    {
        if (day != Day)
            ShowDay(day);
    }

    void ShowDay(DayState day)
    {
        Day = day;
        paper.Art = $"Rewards/Page{day}";
        var band = day switch
        {
            DayState.Due => Palette.Poppy,
            DayState.Taken => Palette.Clover,
            _ => Palette.Cornflower,
        };
        heading.Style = heading.Style with { Outline = band.Outline };
        Interactable = light.Active = day == DayState.Due;
        tick.Active = day == DayState.Taken;
        gifts.Alpha = day == DayState.Taken ? 0.55f : 1;

        // The endless pulse has to stop first, or it would work against the return to scale 1.
        this.KillTweens();
        if (day == DayState.Due)
            this.Scaled(1).ScaleTo(Size.X > Size.Y ? 1.04f : 1.1f, 0.5f).Looped(LoopMode.Yoyo);
        else
            this.ScaleTo(1, 0.15f);
    }
}
