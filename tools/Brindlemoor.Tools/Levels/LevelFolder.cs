namespace Brindlemoor.Tools.Levels;

/// <summary>The level files of a checkout: plain for people to read, and enciphered for the game.</summary>
sealed class LevelFolder(string root)
{
    public static LevelFolder Shipped { get; } = new(Repository.Root);

    public string ClockPath => Path.Combine(root, "content", "BonusClock.txt");

    static string Key => GameDriver.DefaultOptions.LevelKey;

    public string PlainPath(int number) => Path.Combine(root, "levels", $"{LevelFiles.NameOf(number)}.xml");

    /// <summary>The copy that the game reads.</summary>
    public string CipherPath(int number) => Path.Combine(root, "content", "Map", $"{LevelFiles.NameOf(number)}.txt");

    public void Write(int number, Level level)
    {
        var xml = LevelWriter.Write(level);
        foreach (
            var (path, text) in new[]
            {
                (PlainPath(number), xml),
                (CipherPath(number), EncryptData.EncryptString(xml, Key)),
            }
        )
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }

    /// <summary>Reads the copy that the game reads.</summary>
    /// <exception cref="FormatException">It is damaged, or differs from the plain copy.</exception>
    public Level Read(int number)
    {
        var xml = EncryptData.DecryptString(File.ReadAllText(CipherPath(number)), Key);
        return xml == File.ReadAllText(PlainPath(number))
            ? LevelReader.Read(xml)
            : throw new LevelFormatException("Its plain and enciphered files differ.");
    }

    /// <summary>Reads the copy that the game reads, unless it cannot, as the game would not either.</summary>
    /// <param name="fault">Why it cannot be read.</param>
    public Level? TryRead(int number, out string fault)
    {
        fault = "";
        try
        {
            return Read(number);
        }
        catch (Exception error) when (LevelFiles.IsUnreadable(error))
        {
            fault = $"cannot be read: {error.Message.TrimEnd('.')}";
            return null;
        }
    }
}
