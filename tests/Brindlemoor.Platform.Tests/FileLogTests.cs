/*
 * Runs FileLog against a real temporary folder, checking its size limit and repeat check, and that
 * a missing folder raises nothing.
 */
namespace Brindlemoor.Platform.Tests;

public sealed class FileLogTests
{
    [Fact]
    public void TheLogStaysSmallKeepsTheNewestAndSkipsRepeats()
    {
        using var folder = new TempFolder();
        var log = new FileLog(folder.Root, TimeProvider.System);

        for (var i = 0; i < 1000; i++)
            log.Info($"{i} {new string('x', 1000)}");
        // The two faults alternate, so a log that compared an error only with the one just before
        // it would write both twice and fail the count below.
        for (var frame = 0; frame < 2; frame++)
        {
            log.Error(new InvalidOperationException("every frame"));
            log.Error(new InvalidOperationException("another fault"));
        }

        var files = new DirectoryInfo(folder.Root).GetFiles();
        Assert.Equal(2, files.Length);
        // Each entry takes a little over 1000 bytes, so 2000 leaves room for one that crosses the
        // limit.
        Assert.All(files, file => Assert.InRange(file.Length, 1, FileLog.MaxBytes + 2000));
        Assert.Single(File.ReadLines(folder.PathTo(FileLog.FileName)), line => line.Contains("every frame"));
    }

    [Fact]
    public void ALogThatCannotBeWrittenDoesNotStopTheGame()
    {
        using var folder = new TempFolder();
        var log = new FileLog(folder.PathTo("missing"), TimeProvider.System);

        Assert.Null(Record.Exception(() => log.Info("lost")));
    }
}
