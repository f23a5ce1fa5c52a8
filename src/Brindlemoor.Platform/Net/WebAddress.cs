namespace Brindlemoor.Platform.Net;

/// <summary>The one test of what the game may fetch.</summary>
public static class WebAddress
{
    /// <summary>The text as an address, or null unless it is a full http or https one.</summary>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
