using System.ComponentModel;
using System.Diagnostics;

namespace Brindlemoor.Tools.Windowed;

/// <summary>A Windows of its own under Wine: a fresh prefix on a virtual screen, gone again when disposed.</summary>
public sealed class WineMachine : IDisposable
{
    readonly DirectoryInfo prefix = Directory.CreateTempSubdirectory("brindlemoor-wine-");
    readonly VirtualScreen screen = new();

    /// <exception cref="DriverException">Wine is missing or cannot make its prefix.</exception>
    public WineMachine()
    {
        try
        {
            var making = StartOf("wineboot", "--init");
            // Nothing may be downloaded: Wine's own stand-ins for .NET Framework and the browser are not wanted.
            making.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
            using var boot = new ChildProcess(making);
            if (boot.WaitForExit() != 0)
                throw new DriverException($"Wine could not make its prefix: {boot}");
        }
        catch (Exception error)
        {
            Dispose();
            if (error is Win32Exception)
                throw new DriverException("Wine is not installed. On Debian, install wine64.");
            throw;
        }
    }

    /// <summary>The folder that Windows programs know as %LOCALAPPDATA%.</summary>
    public string LocalAppData =>
        Directory
            .EnumerateDirectories(Path.Combine(prefix.FullName, "drive_c", "users"))
            .Where(user => Path.GetFileName(user) != "Public")
            .Select(user => Path.Combine(user, "AppData", "Local"))
            .Single();

    internal VirtualScreen Screen => screen;

    /// <summary>A path of this machine as Windows programs under Wine see it.</summary>
    public static string WindowsPath(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    /// <summary>Starts a Windows program from a working folder, and does not wait for it.</summary>
    public ChildProcess Start(string program, string workingFolder, params string[] arguments)
    {
        var start = StartOf(program, arguments);
        start.WorkingDirectory = workingFolder;
        return new ChildProcess(start);
    }

    public void Dispose()
    {
        // Wine's own services outlive the programs, and would hold the screen and the prefix.
        var ending = new ProcessStartInfo(Program("wineserver"), ["--kill"])
        {
            Environment = { ["WINEPREFIX"] = prefix.FullName },
        };
        try
        {
            using var server = Process.Start(ending);
            server?.WaitForExit();
        }
        catch (Win32Exception)
        {
            // Without Wine there is nothing to end.
        }
        screen.Dispose();
        prefix.Delete(recursive: true);
    }

    ProcessStartInfo StartOf(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(Program("wine64"), [program, .. arguments]);
        start.Environment["WINEPREFIX"] = prefix.FullName;
        start.Environment["DISPLAY"] = screen.Name;
        start.Environment["WINEDEBUG"] = "-all";
        // Wine 8 cannot give the runtime memory that is written and then run; Windows itself can.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return start;
    }

    /// <summary>Debian keeps Wine's programs out of the search path unless the wine package is installed too.</summary>
    static string Program(string name)
    {
        var debian = Path.Combine("/usr/lib/wine", name == "wineserver" ? "wineserver64" : name);
        return File.Exists(debian) ? debian : name;
    }
}
