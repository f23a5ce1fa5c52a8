using System.Drawing;

namespace Brindlemoor.Desktop;

/// <summary>No window can be opened. The message is meant for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>The game's window. It has no loop of its own: its owner polls, draws and presents.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestSide = 180;
    public const string FirstFrameShown = "The first frame is on show.";

    const float ShareOfDisplay = 0.9f;
    const int IconSide = 128;
    const float UsualRefreshRate = 60;

    /// <summary>How long a switch to or from full screen may take, after which a system that refused it is believed.</summary>
    const int FramesToSwitch = 120;

    readonly Presenter presenter;
    readonly WindowInput input;
    readonly ILog log;
    bool hasShownFrame;
    Rectangle windowed;
    bool? switchingTo;
    int framesToSwitch;

    /// <param name="size">Null opens the window as it was kept, else fits it to the display.</param>
    /// <param name="kept">Where the window was at the end of the last run, if anywhere.</param>
    /// <param name="developerKeys">Lets keys other than Escape through to the game.</param>
    /// <param name="sizeKnown">Told the window's size before it opens, which takes a while that art can be made in.</param>
    /// <exception cref="DisplayException"/>
    public GameWindow(
        Size? size,
        WindowPlace? kept,
        bool developerKeys,
        ContentLibrary content,
        ILog log,
        Action<Vector2>? sizeKnown = null
    )
    {
        this.log = log;
        if (size is { } asked)
            sizeKnown?.Invoke(new(asked.Width, asked.Height));
        StartVideo();
        var opening = Opening(size, kept);
        if (size is null)
            sizeKnown?.Invoke(opening.FullScreen ? DisplaySize() : new(opening.Bounds.Width, opening.Bounds.Height));
        presenter =
            (Presenter?)GlPresenter.TryOpen(opening.Bounds.Size)
            ?? CpuPresenter.TryOpen(opening.Bounds.Size)
            ?? throw new DisplayException($"Cannot open a window: {SDL_GetError()}");
        input = new WindowInput(Handle, developerKeys);
        log.Info($"Drawing {(UsesOpenGL ? "with OpenGL" : "on the CPU")} under {SDL_GetCurrentVideoDriver()}.");

        SetIcon(content);
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SDL_SetWindowPosition(Handle, opening.Bounds.X, opening.Bounds.Y);
        // No mode of its own: full screen is the desktop's, at the desktop's resolution.
        SDL_SetWindowFullscreenMode(Handle, null);
        SDL_SetWindowFullscreen(Handle, opening.FullScreen);
        windowed = opening.Bounds;
        SDL_ShowWindow(Handle);
    }

    public DrawSurface Surface => presenter.Surface;

    public bool UsesOpenGL => presenter is GlPresenter;

    /// <summary>False while the window is minimised, hidden or wholly covered.</summary>
    public bool CanBeSeen =>
        (
            SDL_GetWindowFlags(Handle)
            & (
                SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_OCCLUDED
            )
        ) == 0;

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>Where the window is, as the next run should open it.</summary>
    public WindowPlace Place => new(windowed, IsFullScreen);

    bool IsFullScreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    SDL_Window* Handle => presenter.Window;

    /// <summary>Fills the screen, or gives the window back at the size and place it had.</summary>
    public void SwitchFullScreen()
    {
        switchingTo = !IsFullScreen;
        framesToSwitch = FramesToSwitch;
        SDL_SetWindowFullscreen(Handle, switchingTo.Value);
    }

    /// <summary>Hands the game the window's size and what the player did since the last call.</summary>
    public void Poll(Engine engine)
    {
        SDL_PumpEvents();
        int width,
            height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Surface.Resize(width, height);
        engine.Screen.PixelSize = new Vector2(width, height);

        for (SDL_Event next; SDL_PollEvent(&next); )
        {
            if (FullScreenKeys.Ask(next) is { } asked)
            {
                if (asked)
                    SwitchFullScreen();
            }
            else
                input.Report(next, engine);
        }
        KeepPlace();
    }

    /// <summary>Notes the window's size and place while it is a plain window on show.</summary>
    void KeepPlace()
    {
        const SDL_WindowFlags Aside =
            SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
            | SDL_WindowFlags.SDL_WINDOW_MINIMIZED
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var isFullScreen = IsFullScreen;
        // While the system has yet to carry out a switch, the window can have the one's size and the other's flag.
        if (switchingTo is { } wanted && wanted != isFullScreen && --framesToSwitch > 0)
            return;
        switchingTo = null;
        if ((SDL_GetWindowFlags(Handle) & Aside) != 0)
            return;
        int x,
            y,
            width,
            height;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &width, &height);
        windowed = new Rectangle(x, y, width, height);
    }

    public void Draw(Engine engine) => engine.Draw(Surface);

    /// <summary>Shows the frame that was drawn, which may wait for the display.</summary>
    public void Present()
    {
        Surface.Flush();
        presenter.Present();
        if (!hasShownFrame)
            log.Info(FirstFrameShown);
        hasShownFrame = true;
    }

    /// <summary>Shows each frame as soon as it is drawn, for timing them.</summary>
    public void StopWaitingForDisplay() => SDL_GL_SetSwapInterval(0);

    public void Dispose()
    {
        presenter.Dispose();
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Presenter.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // A finger or a pen that was reported as both mouse and touch would count as a pinch.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Wayland cannot be reached without this folder, and trying it prints an error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a display SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException("There is no display to open the game's window on.");
    }

    static WindowPlace Opening(Size? size, WindowPlace? kept)
    {
        var displays = Displays();
        var place = kept?.OnDisplays(displays) ?? new(Centred(size ?? FitToDisplay(), displays), FullScreen: false);
        return size is { } asked ? new(new(place.Bounds.Location, asked), FullScreen: false) : place;
    }

    static Rectangle Centred(Size size, List<Rectangle> displays) =>
        WindowPlace.Centred(size, displays.FirstOrDefault(new Rectangle(Point.Empty, size)));

    /// <summary>The room that each display leaves for windows, the main one first.</summary>
    static List<Rectangle> Displays()
    {
        var main = SDL_GetPrimaryDisplay();
        using var all = SDL_GetDisplays();
        var ids = new List<SDL_DisplayID> { main };
        for (var i = 0; all is not null && i < all.Count; i++)
        {
            if (all[i] != main)
                ids.Add(all[i]);
        }
        var rooms = new List<Rectangle>();
        foreach (var id in ids)
        {
            SDL_Rect room;
            if (SDL_GetDisplayUsableBounds(id, &room))
                rooms.Add(new Rectangle(room.x, room.y, room.w, room.h));
        }
        return rooms;
    }

    static Vector2 DisplaySize()
    {
        SDL_Rect whole;
        return SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &whole) ? new(whole.w, whole.h) : Screen.Size;
    }

    static Size FitToDisplay()
    {
        SDL_Rect room;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? ShareOfDisplay * Math.Min(room.w / Screen.Width, room.h / Screen.Height)
            : 0.5f;
        // Whole steps of 9 by 16 leave no sliver of backdrop at the edges.
        var steps = (int)(scale * Screen.Height / 16);
        return new Size(9 * steps, 16 * steps);
    }

    void SetIcon(ContentLibrary content)
    {
        using var icon = CpuSurface.Of(content, "Logo/Icon", IconSide);
        var view = CpuPresenter.ViewOf(icon);
        SDL_SetWindowIcon(Handle, view);
        SDL_DestroySurface(view);
    }
}
