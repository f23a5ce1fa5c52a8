/*
 * Runs the game against a loopback web server and checks what it makes of three downloads. A test
 * first sets the server's answers and any saved values, then calls Start, which puts a
 * WatchedClient between the game and the network. AwaitReplies waits in real time until the
 * requests are done and steps the game once to take them in. From then on Game.Wait moves game
 * time, on which the retry depends.
 */
namespace Brindlemoor.Game.Tests.State;

/// <summary>The ad configuration, the level file and the server time, over real HTTP.</summary>
public sealed class DownloadTests : GameTest
{
    const string AdPath = "/ad/get_ad_config.php?package=143&lang=en";
    const string LevelPath = "/game_data/143/maps/Level001.txt";
    const string TimePath = "/game_config/get_config.php?package=163";

    readonly LoopbackServer server = new();
    /// <summary>
    /// Set by Start, which a test must call, since Dispose uses the client without a check.
    /// </summary>
    WatchedClient client = null!;

    public override void Dispose()
    {
        base.Dispose();
        client.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Good_replies_are_taken_over()
    {
        server.Answer("/ad/get_ad_config.php?package=143&lang=hi", "false*5*2* 4 *6*3\n");
        server.Answer("/game_data/143/maps/Level007.txt", "0A-1B");
        server.Answer(TimePath, "2019-06-30 23:59:58*more");
        Game.Saved["Language"] = "Indian";
        // Level 8 is left out, so the run of unlocked levels ends at 7 and that level's file is
        // fetched, although 9 is unlocked too.
        foreach (var level in (int[])[2, 3, 4, 5, 6, 7, 9])
            Game.Saved[$"StageLock{level}"] = 1;

        Start();
        AwaitReplies();

        // Blanks and the line end around a field do not matter; the 2 sent in the third field
        // shows up as a level of 10.
        var ads = DataManager.Ads;
        Assert.Equal(
            (false, 5, 10, 4, 6, 3),
            (
                ads.ShowFullAd,
                ads.ShowFullAdRate,
                ads.ShowFullAdLevel,
                ads.ShowDownloadAdRate,
                ads.ShowDownloadAdLevel,
                ads.ShowAdTime
            )
        );
        Assert.Equal("0A-1B", DataManager.MapData[7]);
        Assert.True(TimeManager.Instance.IsNetworkTimeReady);
        // The server's clock stands two seconds before midnight, so 2.1 seconds of game time bring
        // the next day.
        Game.Wait(2.1f);
        Assert.Equal(new DateTime(2019, 7, 1), TimeManager.Instance.DateTime.Date);
    }

    [Theory]
    [InlineData("error")]
    [InlineData("not HTTP")]
    [InlineData("endless")]
    [InlineData("huge")]
    public void A_failure_leaves_the_defaults_and_only_the_time_is_asked_for_again(string failure)
    {
        Action<string> answer = failure switch
        {
            "error" => path => server.Answer(path, "", 500),
            "not HTTP" => server.AnswerGarbage,
            "endless" => server.AnswerEndlessly,
            _ => server.AnswerHugely,
        };
        Array.ForEach([AdPath, LevelPath, TimePath], answer);

        // An endless answer is ended by the time limit, here cut to one second; null leaves the
        // limit to HttpWebClient.
        Start(timeLimit: failure == "endless" ? TimeSpan.FromSeconds(1) : null);
        AwaitReplies();

        Assert.Equal(
            (true, 3, 10),
            (DataManager.Ads.ShowFullAd, DataManager.Ads.ShowFullAdRate, DataManager.Ads.ShowFullAdLevel)
        );
        Assert.Empty(DataManager.MapData);
        Assert.False(TimeManager.Instance.IsNetworkTimeReady);
        // The retry is due after 60 seconds: at 59 the time has been asked for once, at 61 twice,
        // the other two still once.
        Game.Wait(59);
        Assert.Equal(1, client.Asked(TimePath));
        Game.Wait(2);
        Assert.Equal((1, 1, 2), (client.Asked(AdPath), client.Asked(LevelPath), client.Asked(TimePath)));
    }

    /// <summary>
    /// A reply that arrives but makes no sense is final, unlike a failed request. In the second row
    /// true and 7 are read, x stops the reading, and the level keeps the 3 it had before any reply.
    /// </summary>
    [Theory]
    [InlineData("<html>Welcome to the hotel</html>", false, 0)]
    [InlineData(" true\n*7*x*1*1*1", true, 7)]
    [InlineData("9999-12-31 23:59:59", false, 0)]
    public void Garbage_is_read_up_to_its_first_bad_field_and_ends_the_asking(string reply, bool showFullAd, int rate)
    {
        Array.ForEach([AdPath, TimePath], path => server.Answer(path, reply));

        Start();
        AwaitReplies();
        Game.Wait(61);

        Assert.Equal(
            (showFullAd, rate, 3),
            (DataManager.Ads.ShowFullAd, DataManager.Ads.ShowFullAdRate, DataManager.Ads.ShowFullAdLevel)
        );
        Assert.Equal((false, 1), (TimeManager.Instance.IsNetworkTimeReady, client.Asked(TimePath)));
    }

    [Fact]
    public void Frames_go_on_while_the_server_keeps_the_game_waiting()
    {
        Array.ForEach([AdPath, LevelPath, TimePath], server.AnswerEndlessly);
        Start(timeLimit: Timeout.InfiniteTimeSpan);
        Game.WaitInRealTime(() => server.Requests.Intersect([AdPath, LevelPath, TimePath]).Count() == 3);

        PanelManager.Instance.EnterPanel(PanelType.Language);
        Game.Tap("Dutch");
        Game.Tap(Texts.Done);

        Assert.Equal("Dutch", Game.Saved["Language"]);
        Assert.Equal(3, DataManager.Ads.ShowFullAdLevel);
    }

    void Start(TimeSpan? timeLimit = null)
    {
        Game.FrameSeconds = 0.1f;
        Game.Web = client = new WatchedClient(new HttpWebClient(server.Address, timeLimit));
        Game.Start();
    }

    // No game time passes meanwhile, so the retry's minute is counted from a known frame.
    void AwaitReplies()
    {
        Assert.True(SpinWait.SpinUntil(() => client.IsIdle, TimeSpan.FromMinutes(1)));
        Game.Step();
    }

    sealed class WatchedClient(HttpWebClient inner) : IWebClient, IDisposable
    {
        readonly List<(string Address, Task<WebReply> Reply)> requests = [];

        /// <summary>
        /// A failed task counts as completed too. With no request made yet this is true, so the
        /// game must have sent its requests first.
        /// </summary>
        public bool IsIdle => requests.All(request => request.Reply.IsCompleted);

        public int Asked(string address) => requests.Count(request => request.Address == address);

        public Task<WebReply> GetAsync(string address)
        {
            requests.Add((address, inner.GetAsync(address)));
            return requests[^1].Reply;
        }

        public void Dispose() => inner.Dispose();
    }
}
