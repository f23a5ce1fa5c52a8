/*
 * Opens a hidden window with an OpenGL 3.2 core context and shows frames by swapping its buffers.
 * TryOpen makes the window, the context and the surface in that order, each needing the one
 * before. If a step fails it destroys what it has made, so the caller can go on to another
 * presenter.
 */
using System.Drawing;

namespace Brindlemoor.Desktop;

/// <summary>Draws with OpenGL, in step with the display.</summary>
sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, GlSurface surface)
    : Presenter(window, surface)
{
    static readonly (SDL_GLAttr Name, int Value)[] Attributes =
    [
        (SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3),
        (SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2),
        (SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE),
        (SDL_GLAttr.SDL_GL_RED_SIZE, 8),
        (SDL_GLAttr.SDL_GL_GREEN_SIZE, 8),
        (SDL_GLAttr.SDL_GL_BLUE_SIZE, 8),
        (SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0),
    ];

    /// <summary>Null where there is no OpenGL that will do.</summary>
    public static GlPresenter? TryOpen(Size size)
    {
        // SDL applies these when it creates the window and the context, so they must be set before
        // both.
        foreach (var (name, value) in Attributes)
            SDL_GL_SetAttribute(name, value);
        var window = CreateWindow(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var context = SDL_GL_CreateContext(window);
        if (context is not null)
        {
            if (GlSurface.TryCreate(name => SDL_GL_GetProcAddress(name), size.Width, size.Height) is { } surface)
            {
                // An interval of 1 makes each swap wait for the display's refresh.
                SDL_GL_SetSwapInterval(1);
                return new GlPresenter(window, context, surface);
            }
            SDL_GL_DestroyContext(context);
        }
        SDL_DestroyWindow(window);
        return null;
    }

    public override void Present() => SDL_GL_SwapWindow(Window);

    public override void Dispose()
    {
        // The surface is released while its context still exists, and the context before its
        // window.
        Surface.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }
}
