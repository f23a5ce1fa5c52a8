/*
 * Answers web requests from a dictionary in memory, filled with ad lists and the pictures they
 * name. The first request makes the dictionary: a game of its own is started, a poster and a tile
 * are drawn in it for each row of the games table, and the lists are joined from their addresses.
 * The dictionary is static, so later requests read the same replies, whichever instance they go
 * to.
 */
namespace Brindlemoor.Tools.Driving;

/// <summary>An ad server in memory, which advertises the games of the built-in icons.</summary>
public sealed class SampleAds : IWebClient
{
    /// <summary>
    /// The .invalid ending is reserved and never resolves, so these addresses lead nowhere outside
    /// this dictionary.
    /// </summary>
    const string Host = "http://ads.invalid/";

    static readonly (string Package, string Art, Ramp Ramp)[] Games =
    [
        ("gorsebeck", "Store/Apps/30", Palette.Cornflower),
        ("thornquill", "Store/Apps/31", Palette.Clover),
        ("pollendrake", "Store/Apps/61", Palette.Plum),
        ("mirelark", "Store/Apps/134", Palette.Marigold),
        ("wexmarsh", "Store/Apps/155", Palette.Blossom),
    ];

    // On a thread of its own, so that the game that draws the posters never becomes the caller's current one.
    static readonly Lazy<Dictionary<string, byte[]>> Replies = new(() => Task.Run(MakeReplies).Result);

    /// <summary>A picture of the content as a square PNG file.</summary>
    public static byte[] Png(string art, int side)
    {
        using var surface = CpuSurface.Of(GameDriver.Content, art, side);
        return BytesOf(path => surface.SavePng(path));
    }

    /// <summary>
    /// An unknown address gets a failure reply, not an exception. The first call blocks until every
    /// picture is drawn.
    /// </summary>
    public Task<WebReply> GetAsync(string address) =>
        Task.FromResult(
            Replies.Value.TryGetValue(address, out var body) ? new WebReply(body) : WebReply.Failure("Not here.")
        );

    static Dictionary<string, byte[]> MakeReplies()
    {
        var replies = new Dictionary<string, byte[]>();
        List<string> posters = [],
            tiles = [];
        using var studio = new GameDriver().Start();
        foreach (var (package, art, ramp) in Games)
        {
            var (poster, tile) = ($"{Host}{package}.png", $"{Host}{package}{(tiles.Count == 0 ? "-b" : "")}.jpg");
            // Nothing added here is removed again, so each picture relies on its screen-filling
            // backdrop to cover the ones before.
            studio.Engine.Root.Add(Poster(package, art, ramp));
            replies[poster] = BytesOf(path => studio.Screenshot(path, 540, 960));
            studio.Engine.Root.Add(Backdrop(ramp).With(Shine.Rays(1100), new Picture(art, 580)));
            replies[tile] = MiddleSquare(studio, 270);
            posters.Add($"{StoreLink.Of(package)}*{poster}");
            tiles.Add($"{tile}*{StoreLink.Of(package)}");
        }
        // Entries and their halves share one separator: five posters make ten fields, link before
        // picture. Tiles put the picture first.
        replies[AdList.FullScreen.Path] = replies[AdList.Side.Path] = WebReply.FromText(string.Join('*', posters)).Body;
        replies[AdList.MoreGames.Path] = WebReply.FromText(string.Join('*', tiles)).Body;
        return replies;
    }

    static Node Poster(string package, string art, Ramp ramp) =>
        Backdrop(ramp)
            .With(
                Shine.Rays(1500).At(0, 120),
                new Picture(art, 520).At(0, 120),
                new Label(package.ToUpperInvariant(), Styles.On(ramp, 84)).At(0, -300)
            );

    static Box Backdrop(Ramp ramp) => new Box(ramp.Base).Sized(Screen.Width, Screen.Height).On(Layers.Notice);

    // Tiles are kept as JPEG, which would turn the clear corners of a bare icon white.
    static byte[] MiddleSquare(GameDriver studio, int side)
    {
        // The surface keeps the screen's proportions: at 9:16, a side of 270 gives 480 rows, of
        // which the middle 270 are saved.
        using var surface = new CpuSurface(side, (int)(side * Screen.Height / Screen.Width));
        studio.Engine.Draw(surface);
        return BytesOf(path => surface.SavePng(path, middleRows: side));
    }

    static byte[] BytesOf(Action<string> save)
    {
        // Saving needs a path, so the bytes go through a temporary file, deleted even when saving
        // fails.
        var path = Path.GetTempFileName();
        try
        {
            save(path);
            return File.ReadAllBytes(path);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
