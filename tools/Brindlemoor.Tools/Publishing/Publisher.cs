using System.Diagnostics;

namespace Brindlemoor.Tools.Publishing;

/// <summary>Builds a program as it ships: compiled ahead of time, with its content beside it.</summary>
static class Publisher
{
    /// <returns>False if the build failed, which it has then explained.</returns>
    public static bool TryPublish(string project, string folder, params string[] options)
    {
        Console.Error.WriteLine($"Publishing {project}...");
        string[] publish = ["publish", Repository.PathTo(project), "--output", folder, "--verbosity", "quiet"];
        return Run(new("dotnet", [.. publish, .. options])) == 0;
    }

    public static int Run(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
