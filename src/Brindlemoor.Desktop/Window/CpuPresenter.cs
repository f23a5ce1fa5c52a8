using System.Drawing;

namespace Brindlemoor.Desktop;

/// <summary>Draws in memory and copies each frame into the window.</summary>
sealed unsafe class CpuPresenter(SDL_Window* window, CpuSurface surface) : Presenter(window, surface)
{
    public static CpuPresenter? TryOpen(Size size)
    {
        var window = CreateWindow(size);
        // SDL may remake the window when first asked for its pixels, so ask while it is still hidden.
        if (window is null || SDL_GetWindowSurface(window) is null)
            return null;
        return new CpuPresenter(window, new CpuSurface(size.Width, size.Height));
    }

    /// <summary>SDL's view of the same pixels, which the caller destroys.</summary>
    public static SDL_Surface* ViewOf(CpuSurface picture) =>
        SDL_CreateSurfaceFrom(picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32, picture.Pixels, 4 * picture.Width);

    public override void Present()
    {
        var frame = ViewOf(surface);
        SDL_SetSurfaceBlendMode(frame, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(Window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Window);
    }
}
