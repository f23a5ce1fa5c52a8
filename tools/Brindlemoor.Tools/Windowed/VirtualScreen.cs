using System.Buffers.Binary;
using System.Diagnostics;
using System.Drawing;
using SkiaSharp;

namespace Brindlemoor.Tools.Windowed;

/// <summary>An X server of one window's own, with a mouse and a keyboard worked by xdotool.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlemoor-");
    readonly ChildProcess server;
    readonly ChildProcess? windowManager;

    /// <param name="windowManager">
    /// Starts one, for what only a window manager does, such as filling the screen. Without one, a window stands
    /// exactly where and as large as it asks, with no frame.
    /// </param>
    public VirtualScreen(bool openGL = true, bool windowManager = false)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-fbdir", folder.FullName];
        string[] manner = ["-noreset", "-nocursor", openGL ? "+extension" : "-extension", "GLX"];
        server = new ChildProcess(new ProcessStartInfo("Xvfb", [.. arguments, .. manner]));
        Patience.Until(() => server.Output.Count > 0, () => $"Xvfb to start: {server}");
        Name = $":{server.Output.First()}";
        if (!windowManager)
            return;
        // Frameless, and with the one font that every X server has.
        var manager = new ProcessStartInfo("evilwm", ["-bw", "0", "-fn", "fixed"])
        {
            Environment = { ["DISPLAY"] = Name },
        };
        this.windowManager = new ChildProcess(manager);
        // It shows nothing to wait for, but it takes the screen in a moment, and a game's window opens seconds later.
        Thread.Sleep(300);
        if (this.windowManager.HasExited)
            throw new DriverException($"The window manager did not start: {this.windowManager}");
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool on this screen and returns the lines that it prints.</summary>
    public string[] Do(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"));
        start.Environment["DISPLAY"] = Name;
        using var tool = new ChildProcess(start);
        tool.WaitForExit();
        return [.. tool.Output];
    }

    /// <summary>Waits until one shown window has this title, and returns its id.</summary>
    public string FindWindow(string title, Action<Func<bool>> waitUntil)
    {
        string[] found = [];
        waitUntil(() => (found = Do("search", "--onlyvisible", "--name", $"^{title}$")) is [_]);
        return found[0];
    }

    /// <returns>Null once the window is gone.</returns>
    public Rectangle? BoundsOf(string window)
    {
        var lines = Do("getwindowgeometry", "--shell", window);
        if (lines is [])
            return null;
        int Read(string name) => int.Parse(lines.Single(line => line.StartsWith(name + "=")).Split('=')[1]);
        return new Rectangle(Read("X"), Read("Y"), Read("WIDTH"), Read("HEIGHT"));
    }

    public SKBitmap Capture(Rectangle area)
    {
        // The server keeps its screen in a window dump: a big-endian header, a palette, then the rows.
        const int HeaderSize = 0,
            BytesPerRow = 12,
            PaletteSize = 19,
            BytesPerPaletteEntry = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        var rows = Field(HeaderSize) + Field(PaletteSize) * BytesPerPaletteEntry;

        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        for (var y = 0; y < area.Height; y++)
        {
            var start = rows + (area.Y + y) * Field(BytesPerRow) + 4 * area.X;
            dump.AsSpan(start, picture.RowBytes).CopyTo(pixels[(y * picture.RowBytes)..]);
        }
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Dispose()
    {
        windowManager?.Dispose();
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
