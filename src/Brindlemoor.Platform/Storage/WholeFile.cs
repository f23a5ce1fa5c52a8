namespace Brindlemoor.Platform.Storage;

/// <summary>Writes a file so that a crash or a full disk leaves the old one or the new one, never a half.</summary>
static class WholeFile
{
    /// <param name="write">Makes the new file at the path that it is given.</param>
    public static void Replace(string path, Action<string> write)
    {
        var draft = path + ".new";
        File.Delete(draft);
        try
        {
            write(draft);
            using (var file = File.OpenWrite(draft))
                file.Flush(flushToDisk: true);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
