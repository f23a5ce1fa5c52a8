namespace Brindlemoor.Platform.Storage;

/// <summary>The data folder cannot be used. The message is meant for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>Keeps a second game out of a data folder. The system lets go when the process ends, however it ends.</summary>
static class FolderLock
{
    // What opening a locked file reports on Linux, macOS and Windows.
    static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    public static IDisposable Take(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new DataFolderException($"The game is already running with the data folder {folder}.", error);
        }
    }
}
