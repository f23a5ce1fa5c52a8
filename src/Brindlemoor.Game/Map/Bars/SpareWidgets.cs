namespace Brindlemoor.Game.Map;

/// <summary>A counter for silver, a currency that nothing pays or costs yet. No screen holds it.</summary>
public sealed class Silver : Counter
{
    public Silver()
        : base("Map/Icons/Silver", 230, ButtonAdd)
    {
        Listen(DataManager.OnSilverChange, ShowSilver);
        ShowSilver();
    }

    static void ButtonAdd()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        Gold.ButtonAdd();
    }

    void ShowSilver() => Text = DataManager.GetSilverCount();
}

/// <summary>Counts down a day of unlimited lives from a stored time of the year, then hides. No screen holds it.</summary>
public sealed class ShowUnlimitedTime() : Counter(Icons.InfiniteHeart, 230)
{
    const int SecondsPerDay = DailyClaim.SecondsPerDay;

    protected override void OnEnable() => Run(CountDown());

    static long SecondsPassed()
    {
        var now = WallClock.Now;
        return Since("Day", now.DayOfYear) * SecondsPerDay
            + Since("Hour", now.Hour) * 3600
            + Since("Minute", now.Minute) * 60
            + Since("Second", now.Second);

        static long Since(string unit, long value) => value - Prefs.GetInt($"UnLimitLife_{unit}");
    }

    IEnumerable<Wait> CountDown()
    {
        while (SecondsPassed() is <= SecondsPerDay and var passed)
        {
            Text = Utility.GetWatchString(SecondsPerDay - passed);
            yield return Wait.Seconds(1);
        }
        Active = false;
    }
}

/// <summary>Puts the player in one half of a trial of two button colours, and reports taps. No screen holds it.</summary>
public sealed class Add5ColorTest() : PillButton(Palette.Clover, Texts.Add5Cards, ReportTap, 320, 92)
{
    const int Blue = 1;
    const int Green = 2;

    static bool IsBlue => Prefs.GetInt("add5_color") == Blue;

    protected override void OnStart()
    {
        if (!Stored.Flag("add5_test"))
        {
            Stored.SetFlag("add5_test", true);
            Prefs.SetInt("add5_color", Dice.Play.Range(0, 100) < 50 ? Blue : Green);
        }
        Ramp = IsBlue ? Palette.Cornflower : Palette.Clover;
    }

    static void ReportTap()
    {
        SystemPorting.SendStatisticsToAndroid(IsBlue ? "add5_button_blue" : "add5_button_green");
    }
}
