namespace Brindlemoor.Platform;

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>The system's language as a tag such as "en", "pt-BR" or "zh-TW".</summary>
    string Locale { get; }

    /// <summary>The folder for files that last between runs.</summary>
    string DataFolder { get; }

    /// <summary>The most frames to draw in a second, where the display allows more.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>There is no window: frames are stepped by a test or a tool, and drawn only for a screenshot.</summary>
    bool IsHeadless => false;

    void CopyToClipboard(string text);

    /// <summary>Ends the game after the current frame.</summary>
    void Quit();
}
