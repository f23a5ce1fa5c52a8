using System.Drawing;

namespace Brindlemoor.Desktop.Tests;

public sealed class WindowPlaceTests
{
    // A main display over a taskbar, and a smaller one to its right.
    static readonly Rectangle[] Displays = [new(0, 0, 1920, 1040), new(1920, 0, 1280, 720)];

    [Theory]
    [InlineData(100, 50, 540, 960, 100, 50, 540, 960)]
    [InlineData(2000, 100, 360, 640, 2000, 100, 360, 640)]
    // Left where only its edge shows, or on a display that was since taken away.
    [InlineData(1900, 1000, 360, 640, 780, 200, 360, 640)]
    [InlineData(5000, -3000, 360, 640, 780, 200, 360, 640)]
    // Kept on a larger display: it shrinks and stays on the one it is on.
    [InlineData(0, 0, 1440, 2560, 0, 0, 585, 1040)]
    [InlineData(2600, 300, 540, 960, 2600, 0, 405, 720)]
    public void AKeptPlaceIsBroughtOntoADisplayAndFittedToIt(
        int x,
        int y,
        int width,
        int height,
        int newX,
        int newY,
        int newWidth,
        int newHeight
    )
    {
        var kept = new WindowPlace(new(x, y, width, height), FullScreen: true);

        var place = kept.OnDisplays(Displays);

        Assert.Equal(new WindowPlace(new(newX, newY, newWidth, newHeight), FullScreen: true), place);
    }

    [Theory]
    [InlineData("WindowWidth", 3)]
    [InlineData("WindowHeight", int.MaxValue)]
    [InlineData("WindowX", int.MinValue)]
    [InlineData("WindowY", "high")]
    public void ThePlaceGoesIntoTheStoreAndComesBackWhileNothingElseReadsAsOne(string key, object spoilt)
    {
        var store = new KeyValueStore(new MemoryBackend());
        Assert.Null(WindowPlace.Read(store));
        var place = new WindowPlace(new(-30, 40, 500, 900), FullScreen: true);

        place.Write(store);
        Assert.Equal(place, WindowPlace.Read(store));

        store.Set(key, spoilt);
        Assert.Equal(key == "WindowY" ? place with { Bounds = new(-30, 0, 500, 900) } : null, WindowPlace.Read(store));
    }
}
