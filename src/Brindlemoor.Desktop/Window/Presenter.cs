using System.Drawing;

namespace Brindlemoor.Desktop;

/// <summary>A system window together with one way of getting frames into it.</summary>
abstract unsafe class Presenter(SDL_Window* window, DrawSurface surface) : IDisposable
{
    public const string Title = "Brindlemoor Solitaire";

    public SDL_Window* Window { get; } = window;

    public DrawSurface Surface { get; } = surface;

    /// <summary>Shows what was drawn on the surface.</summary>
    public abstract void Present();

    public abstract void Dispose();

    protected static SDL_Window* CreateWindow(Size size, SDL_WindowFlags flags = 0) =>
        SDL_CreateWindow(
            Title,
            size.Width,
            size.Height,
            flags
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
}
