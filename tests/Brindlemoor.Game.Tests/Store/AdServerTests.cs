/*
 * Feeds ad lists and pictures from a loopback server to the game through a real HTTP client, then
 * checks which ads AdManager and BigAd accept, their order and the files kept in the data folder.
 * A list is text with its elements joined by asterisks. Each test first sets up answers and saved
 * values, then calls Load, which starts the game and waits until the lists have arrived.
 */
namespace Brindlemoor.Game.Tests.Store;

/// <summary>The lists of our other games, from a real server.</summary>
public sealed class AdServerTests : StoreTest
{
    const string Link = "market://details?id=";

    static readonly byte[] Png = SampleAds.Png("Store/Apps/30", 32);
    static readonly string[] BuiltIn =
    [
        "gorsebeck",
        "thornquill",
        "pollendrake",
        "mirelark",
        "brindlemoor",
        "wexmarsh",
    ];

    readonly LoopbackServer server = ServerOnPlainPort();

    /// <summary>
    /// The client has to be in place before Load starts the game.
    /// </summary>
    public AdServerTests() => Game.Web = new HttpWebClient(server.Address);

    static IEnumerable<string> Icons => Packages(AdManager.Instance.Icons);
    /// <summary>
    /// Sorted by ordinal value, since a folder's listing order is not guaranteed.
    /// </summary>
    IEnumerable<string> Files =>
        Directory.GetFiles(Game.Device.DataFolder).Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal);

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_first_run_downloads_all_four_lists_and_the_next_needs_no_server()
    {
        // Here the links come first and the pictures follow in the same order. self is dropped for
        // the 143 in its picture's name and gorsebeck because it is built in, which leaves one
        // with 1.png and two with 2.png.
        Serve(
            AdList.Icons,
            Link + "one",
            Link + "self",
            Link + "gorsebeck",
            Link + "two",
            Picture("1.png"),
            Picture("143.png"),
            Picture("3.png"),
            Picture("2.png")
        );
        // The 147 rules out the first entry without using up a place, so a, b and c fill the three
        // places and fourth is left over.
        Serve(AdList.FullScreen, Link + "skipped", Picture("147.png"), Pair("a"), Pair("b"), Pair("c"), Pair("fourth"));
        // The last link has no picture after it and is ignored.
        Serve(AdList.Side, Pair("brindlemoor"), Pair("side"), Link + "odd");
        Serve(
            AdList.MoreGames,
            Tile("s1"),
            Tile("big", "-b.jpg"),
            Tile("brindlemoor"),
            Tile("s2"),
            Tile("s3"),
            Tile("s4"),
            Tile("s5")
        );
        // These saved click counts must push one to the end of the icons and a behind b and c.
        Game.Saved["tap_times" + Link + "one"] = 1;
        Game.Saved[Link + "a"] = 2;

        // The server is gone before the second pass, so the same results can then come only from
        // the stored lists and pictures.
        foreach (var run in (string[])["first", "cached"])
        {
            Load(openLevels: 4, until: () => AdManager.Instance.IsMoreGamesLoaded && Icons.Count() > BuiltIn.Length);

            Assert.Equal(["two", .. BuiltIn, "one"], Icons);
            Assert.Equal(
                ["b", "b", "c", "c", "c", "a"],
                Packages([.. Enumerable.Range(0, 6).Select(_ => BigAd.Instance.NextAd())])
            );
            Assert.Equal(["side"], Packages(AdManager.Instance.SideAds));
            Assert.Equal(["big", "s1", "s2", "s3", "s4"], Packages(AdManager.Instance.MoreGames.Tiles));
            if (run == "first")
                server.Dispose();
        }
        // Entries that were passed over, such as fourth and s5, leave no file behind.
        Assert.Equal(
            "bigada_h.png bigadb_h.png bigadc_h.png icon_adone.png icon_adtwo.png leftsidePause.png morebig.jpg mores1.jpg mores2.jpg mores3.jpg mores4.jpg",
            string.Join(' ', Files)
        );
        // The server sent PNG bytes under this name too. The JPEG start marker FF D8 shows that
        // the picture was encoded anew before it was stored.
        Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(Path.Combine(Game.Device.DataFolder, "morebig.jpg"))[..2]);
    }

    [Fact]
    public void A_kept_list_is_used_and_renewed_for_the_next_run_and_a_damaged_picture_is_fetched_again()
    {
        // Pair also makes the server answer for old.png, which the repair of the damaged file
        // below relies on.
        Game.Saved[AdList.Side.CacheKey] = Pair("old");
        Serve(AdList.Side, Pair("new"));
        var file = Path.Combine(Game.Device.DataFolder, "leftoldPause.png");
        // Half a PNG exists as a file but cannot be decoded, so its mere presence must not count
        // as a finished download.
        File.WriteAllBytes(file, Png[..(Png.Length / 2)]);

        Load(
            openLevels: 3,
            until: () => AdManager.Instance.SideAds.Count > 0 && Prefs.GetString(AdList.Side.CacheKey) == Pair("new")
        );

        Assert.Equal(["old"], Packages(AdManager.Instance.SideAds));
        Assert.NotNull(Photo.Decode(File.ReadAllBytes(file)));
    }

    [Fact]
    public void Sorting_the_big_ads_also_swaps_equals_and_a_failed_list_is_stored_empty()
    {
        // a and b both have no clicks and c has one. A stable sort would give a, b, c, but the
        // expected order starts with b. The icon list is not served, so its request fails and the
        // kept text is replaced by an empty one.
        Serve(AdList.FullScreen, Pair("a"), Pair("b"), Pair("c"));
        (Game.Saved[Link + "c"], Game.Saved[AdList.Icons.CacheKey]) = (1, "old");

        Load(openLevels: 2, until: () => BigAd.Instance.HasBigAdLoaded && Prefs.GetString(AdList.Icons.CacheKey) == "");

        Assert.Equal(
            ["b", "a", "c"],
            Packages([.. Enumerable.Range(0, 8).Select(_ => BigAd.Instance.NextAd())]).Distinct()
        );
        Assert.Equal("", Game.Saved[AdList.Icons.CacheKey]);
    }

    [Fact]
    public void A_hostile_list_gets_only_its_sound_entries_through()
    {
        using var elsewhere = new TempFolder();
        // A valid picture outside the data folder: its file address must be refused for where it
        // points, not for what it holds.
        var local = elsewhere.PathTo("private.png");
        File.WriteAllBytes(local, Png);
        server.Answer("/text.png", "not a picture");
        server.Answer("/wide.png", SampleAds.Png("Kit/Glow", 2100));
        server.AnswerHugely("/huge.png");
        // Each pair but the last has one bad half: a malformed link beside a good picture, or a
        // good link beside a picture that is local, relative, undecodable, too large or missing.
        // The last is sound once the white space around it is trimmed.
        Serve(
            AdList.Side,
            "Gold",
            Picture("ok.png"),
            Link + "../../escape",
            Picture("ok.png"),
            Link + "a&b=c",
            Picture("ok.png"),
            Link,
            Picture("ok.png"),
            "https://example.invalid/?" + Link + "web",
            Picture("ok.png"),
            Link + "local",
            new Uri(local).AbsoluteUri,
            Link + "path",
            "/ok.png",
            Link + "text",
            $"{server.Address}text.png",
            Link + "wide",
            $"{server.Address}wide.png",
            Link + "huge",
            $"{server.Address}huge.png",
            Link + "missing",
            $"{server.Address}missing.png",
            $" {Link}com.sound_1\r\n",
            Picture("sound.png") + "\n"
        );
        // Links and pictures pair up by position: evil with ok.png, local with the file, icon with
        // icon.png. alone has no partner.
        Serve(
            AdList.Icons,
            "market://evil",
            Link + "local",
            Link + "icon",
            Link + "alone",
            Picture("ok.png"),
            new Uri(local).AbsoluteUri,
            Picture("icon.png")
        );

        Load(openLevels: 3, until: () => AdManager.Instance.SideAds.Count > 0 && Icons.Count() > BuiltIn.Length);

        Assert.Equal(["com.sound_1"], Packages(AdManager.Instance.SideAds));
        Assert.Equal(["icon", .. BuiltIn], Icons);
        Assert.Equal(["icon_adicon.png", "leftcom.sound_1Pause.png"], Files);
        // A bad link is rejected before its picture is asked for, so the server never sees this
        // request.
        Assert.DoesNotContain("/ok.png", server.Requests);
    }

    [Fact]
    public void Lists_wait_for_their_levels_and_an_incomplete_set_is_not_shown()
    {
        Serve(AdList.FullScreen, Pair("a"), Pair("brindlemoor"), Pair("b"), Pair("c"));
        Serve(AdList.Side, Pair("side"));
        // These are the five tiles that made a full set in the first test, but with the big one
        // last they do not.
        Serve(AdList.MoreGames, Tile("s1"), Tile("s2"), Tile("s3"), Tile("s4"), Tile("big", "-b.jpg"));
        Load(openLevels: 3, until: () => AdManager.Instance.SideAds.Count > 0);
        Assert.Equal((true, false), (BigAd.Instance.HasStartAdLoaded, BigAd.Instance.HasBigAdLoaded));
        Assert.DoesNotContain(AdList.MoreGames.Path, server.Requests);

        var hasEnded = false;
        // Subscribed before level 4 is unlocked, because that is what starts the request, and its
        // end is announced even when the set is incomplete.
        AdManager.Instance.MoreGames.Changed.Subscribe(() => hasEnded = true);
        DataManager.SetStageStatus(4, isLock: false);
        Game.WaitInRealTime(() => hasEnded);

        Assert.False(AdManager.Instance.IsMoreGamesLoaded);
    }

    /// <summary>Some numbers anywhere in a picture's address rule the picture out, so the port must not hold one.</summary>
    static LoopbackServer ServerOnPlainPort()
    {
        while (true)
        {
            // A port such as 51438 holds 143 and would rule out all pictures served from it, so
            // such a server is given back and another port is tried.
            var server = new LoopbackServer();
            if (!((string[])["143", "147", "102", "150"]).Any(server.Address.Authority.Contains))
                return server;
            server.Dispose();
        }
    }

    static IEnumerable<string> Packages(IReadOnlyList<Ad> ads) => ads.Select(ad => ad.Link.Package);

    /// <summary>
    /// The level is saved before the start because it decides which lists are requested. The wait
    /// runs in real time, since the answers come over a socket and not from the game's clock.
    /// </summary>
    void Load(int openLevels, Func<bool> until)
    {
        Game.Saved["open_level_count"] = openLevels;
        Game.FrameSeconds = 0.1f;
        Game.Start().WaitInRealTime(until);
    }

    void Serve(AdList list, params string[] elements) => server.Answer(list.Path, string.Join('*', elements));

    /// <summary>
    /// Registers the picture on the server as well as returning its address, so building a list
    /// also makes its pictures available.
    /// </summary>
    string Picture(string name)
    {
        server.Answer($"/{name}", Png);
        return $"{server.Address}{name}";
    }

    string Pair(string package) => $"{Link}{package}*{Picture($"{package}.png")}";

    /// <summary>
    /// Tiles name the picture before the link, the reverse of Pair.
    /// </summary>
    string Tile(string package, string ending = ".jpg") => $"{Picture(package + ending)}*{Link}{package}";
}
