using System.Globalization;

namespace Brindlemoor.Game.State;

/// <summary>
/// The clock that the player cannot set: the server's time, advanced by the frames. Until the server has answered
/// it runs on from the device's time.
/// </summary>
public sealed class TimeManager : ServiceNode<TimeManager>
{
    public const string TimePath = "/game_config/get_config.php?package=163";
    const float RetrySeconds = 60;

    long lastSecond;

    public DateTime DateTime { get; private set; } = WallClock.Now;

    public bool IsNetworkTimeReady { get; private set; }

    /// <summary>Sets the clock from a reply such as "2019-06-30 23:59:58*…". Any other reply changes nothing.</summary>
    public void ParseTime(string reply)
    {
        var stamp = reply.Split('*', 2)[0].Trim();
        if (
            !DateTime.TryParseExact(
                stamp,
                "yyyy-M-d H:m:s",
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var time
            )
        )
            return;
        // The calendar's last year leaves the clock no room to run.
        if (time.Year < DateTime.MaxValue.Year)
            (DateTime, IsNetworkTimeReady) = (time, true);
    }

    protected override void OnWake() => Run(FetchServerTime());

    protected override void OnFrame()
    {
        // The day goes on while the game's own time is held.
        DateTime = DateTime.AddSeconds(Engine.WallDeltaTime);
        if ((long)Engine.WallTime == lastSecond)
            return;
        lastSecond = (long)Engine.WallTime;
        DailyBoosterWheelModel.Instance.TimePassOneSeconds();
        WinMovesWheelModel.Instance.TimePassOneSeconds();
    }

    IEnumerable<Wait> FetchServerTime()
    {
        while (true)
        {
            var download = Engine.Download(TimePath);
            yield return download;
            if (!download.Reply.Failed)
            {
                ParseTime(download.Reply.Text);
                yield break;
            }
            yield return Wait.Seconds(RetrySeconds);
        }
    }
}
