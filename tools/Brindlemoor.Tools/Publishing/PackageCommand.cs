using System.CommandLine;
using System.Runtime.InteropServices;

namespace Brindlemoor.Tools.Publishing;

/// <summary>./dev package: a folder that holds the game, its content and the runtime, and needs no SDK.</summary>
static class PackageCommand
{
    public static Command Create()
    {
        var system = new Option<string>("--runtime")
        {
            Description = "The system to make it for.",
            DefaultValueFactory = _ =>
                RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "linux-arm64" : "linux-x64",
        };
        system.AcceptOnlyFromAmong("linux-x64", "linux-arm64", "win-x64", "win-arm64", "osx-x64", "osx-arm64");
        var command = new Command("package", "Makes a folder that starts the game on a machine without .NET.")
        {
            system,
        };
        command.SetAction(line => Run(line.GetValue(system)!));
        return command;
    }

    static int Run(string system)
    {
        if (Make(system) is not { } folder)
            return 1;
        var bytes = new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
        Console.WriteLine($"{bytes / 1_000_000} MB in {folder}. Start the game with the program named brindlemoor.");
        return 0;
    }

    /// <returns>The package's folder, or null if the build failed, which it has then explained.</returns>
    public static string? Make(string system)
    {
        var folder = Repository.PathTo("artifacts", "package", $"brindlemoor-{system}");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        // A build folder of its own keeps this from undoing the build that ./play and the tests use.
        var builds = Repository.PathTo("artifacts", "package", "build", system);
        string[] options =
        [
            "--runtime",
            system,
            "--self-contained",
            "--artifacts-path",
            builds,
            "-p:DebugType=embedded",
        ];
        return Publisher.TryPublish("src/Brindlemoor.Desktop", folder, options) ? folder : null;
    }
}
