using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>The desktop as the game sees it. Ctrl+C and a request to terminate end the game as Quit does.</summary>
public sealed class DesktopDevice : IDevice, IDisposable
{
    readonly PosixSignalRegistration[] signals;
    volatile bool quitting;

    public DesktopDevice(string dataFolder)
    {
        DataFolder = dataFolder;
        PosixSignal[] endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM];
        signals = Array.ConvertAll(endings, signal => PosixSignalRegistration.Create(signal, OnSignal));
    }

    public string Locale { get; } = ReadLocale();

    public string DataFolder { get; }

    public int TargetFrameRate { get; set; }

    public bool Quitting => quitting;

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void Quit() => quitting = true;

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    static unsafe string ReadLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "en";
        var language = PtrToStringUTF8(locales[0].language) ?? "en";
        return PtrToStringUTF8(locales[0].country) is { } country ? $"{language}-{country}" : language;
    }

    void OnSignal(PosixSignalContext context)
    {
        // A second signal is left to the system, so that a game that hangs can still be stopped.
        context.Cancel = !quitting;
        Quit();
    }
}
