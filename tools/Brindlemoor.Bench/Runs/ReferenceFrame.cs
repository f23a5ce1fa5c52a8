namespace Brindlemoor.Bench;

/// <summary>The yardstick for frames: one full-screen picture and 150 card-sized ones, drawn straight on the window.</summary>
sealed class ReferenceFrame : IDisposable
{
    const int Columns = 10;
    const int Rows = 15;

    readonly GameWindow window;
    readonly Stamp backdrop;
    readonly Stamp card;

    public ReferenceFrame(GameWindow window, ContentLibrary content)
    {
        (this.window, backdrop, card) = (window, new(content, "Table/Backdrop", Screen.Width), Card(content));
        // The first one uploads the pictures, which is no part of the yardstick.
        Time();
    }

    public static Stamp Card(ContentLibrary content) => new(content, "Cards/BackPlain", 3 * Screen.PixelsPerUnit);

    /// <summary>Draws and shows it, and returns the milliseconds that took.</summary>
    public double Time()
    {
        var start = Stopwatch.GetTimestamp();
        backdrop.PressOn(window.Surface, Vector2.Zero);
        var step = (Screen.Size - card.Size) / new Vector2(Columns - 1, Rows - 1);
        for (var i = 0; i < Columns * Rows; i++)
            card.PressOn(window.Surface, step * new Vector2(i % Columns, i / Columns));
        window.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        backdrop.Dispose();
        card.Dispose();
    }
}
