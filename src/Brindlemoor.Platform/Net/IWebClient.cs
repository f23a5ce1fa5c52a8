using System.Text;

namespace Brindlemoor.Platform.Net;

/// <summary>What a request ended with: a body, or the reason why there is none.</summary>
public sealed record WebReply(byte[] Body, string? Error = null)
{
    public bool Failed => Error is not null;

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failure(string error) => new([], error);

    public static WebReply FromText(string text) => new(Encoding.UTF8.GetBytes(text));
}

public interface IWebClient
{
    /// <summary>Fetches a path on the game's server, or a full http or https address. The task never faults.</summary>
    Task<WebReply> GetAsync(string address);
}
