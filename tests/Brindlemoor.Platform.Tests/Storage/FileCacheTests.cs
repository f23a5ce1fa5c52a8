/*
 * Tests FileCache in a "data" folder inside a temporary one, so that there is a place outside the
 * cache to watch. Refusals show as null from Read and false from Write.
 */
namespace Brindlemoor.Platform.Tests.Storage;

public sealed class FileCacheTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly FileCache cache;

    public FileCacheTests() => cache = new FileCache(folder.PathTo("data"), new MemoryLog());

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFileIsReplacedWholeOrNotAtAll()
    {
        Assert.Null(cache.Read("a.png"));
        Assert.True(cache.Write("a.png", [1, 2, 3]));
        Assert.True(cache.Write("a.png", [4]));

        // A folder standing where the new content is first written makes the write fail before the
        // old file is touched.
        Directory.CreateDirectory(folder.PathTo("data/a.png.new"));
        Assert.False(cache.Write("a.png", [5]));
        Assert.Equal([4], cache.Read("a.png"));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("icon/../../secret")]
    [InlineData("..\\secret")]
    [InlineData("")]
    public void ANameCannotLeadOutOfTheFolder(string name)
    {
        // With "icon" and "secret" both present, the paths really lead to a file, so a null cannot
        // merely mean that nothing was found.
        Directory.CreateDirectory(folder.PathTo("data/icon"));
        File.WriteAllText(folder.PathTo("secret"), "mine");

        Assert.Null(cache.Read(name));
        Assert.False(cache.Write(name, [1]));

        Assert.Equal("mine", File.ReadAllText(folder.PathTo("secret")));
    }
}
