using System.CommandLine;
using System.Diagnostics;

namespace Brindlemoor.Tools.Publishing;

/// <summary>./dev bench: builds Brindlemoor.Bench as the game ships, and runs it on a display.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Times the game in its real window, and holds the figures to their goals.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var folder = Repository.PathTo("artifacts", "bench");
        if (!Publisher.TryPublish("tools/Brindlemoor.Bench", folder))
            return 1;
        var bench = Path.Combine(folder, "Brindlemoor.Bench.dll");
        var hasDisplay =
            !OperatingSystem.IsLinux()
            || $"{Environment.GetEnvironmentVariable("DISPLAY")}{Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")}"
                != "";
        var start = hasDisplay
            ? new ProcessStartInfo("dotnet", [bench])
            : new ProcessStartInfo("xvfb-run", ["-a", "-s", "-screen 0 720x1280x24 -noreset", "dotnet", bench]);
        // The mixer does all its work, but nobody has to hear fifty levels go by.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return Publisher.Run(start);
    }
}
