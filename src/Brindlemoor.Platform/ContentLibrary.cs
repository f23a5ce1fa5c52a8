using System.Collections.Concurrent;

namespace Brindlemoor.Platform;

/// <summary>The files that ship with the game. What it has read never changes, so games and threads can share it.</summary>
/// <param name="withSystemFonts">
/// Whether the system's fonts may stand in for a letter that the game's own lack. The tools say no, so that what they
/// check and picture is what every machine shows.
/// </param>
public sealed class ContentLibrary(string folder, bool withSystemFonts = true)
{
    readonly ConcurrentDictionary<string, SvgFile> art = new();
    readonly ConcurrentDictionary<string, Skeleton> skeletons = new();
    readonly ConcurrentDictionary<(Type, string), object> parsed = new();

    internal Typesetter Typesetter { get; } = new(new(Path.Combine(folder, Typefaces.Folder), withSystemFonts));

    public string PathOf(string file) => Path.Combine(folder, file);

    /// <summary>A file's text ("Map/Level001.txt"), or null when it is missing or cannot be read.</summary>
    public string? ReadText(string file)
    {
        try
        {
            return File.ReadAllText(PathOf(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A file's text, or an empty one, as parsed the first time it was asked for.</summary>
    public T Parse<T>(string file, Func<string, T> parse)
        where T : class =>
        (T)(
            parsed.TryGetValue((typeof(T), file), out var known)
                ? known
                : parsed[(typeof(T), file)] = parse(ReadText(file) ?? "")
        );

    public bool HasArt(string name) => art.ContainsKey(name) || File.Exists(PathOf($"Art/{name}.svg"));

    /// <summary>The names, without their ending, of the files of one kind under a folder.</summary>
    public IEnumerable<string> List(string subfolder, string ending)
    {
        var root = PathOf(subfolder);
        var files = Directory.Exists(root) ? Directory.GetFiles(root, "*" + ending, SearchOption.AllDirectories) : [];
        return files.Select(file => Path.GetRelativePath(root, file)[..^ending.Length].Replace('\\', '/')).Order();
    }

    /// <summary>Starts opening the house face and making some art on worker threads, for a frame that is soon to come.</summary>
    /// <param name="scale">The window's pixels to one of the interface.</param>
    public void ReadAhead(float scale, params string[] artNames)
    {
        foreach (var name in artNames)
            Task.Run(() => Art(name).RasteriseAhead(scale));
        Task.Run(() => new Raster(Typesetter.SetSample(), 1));
    }

    internal SvgFile Art(string name) =>
        art.GetOrAdd(name, static (name, content) => new SvgFile(content.PathOf($"Art/{name}.svg")), this);

    internal Skeleton Skeleton(string name) =>
        skeletons.GetOrAdd(name, static (name, content) => new Skeleton(content.Art(name)), this);
}
