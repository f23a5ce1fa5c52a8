/*
 * GetAsync moves each request to the thread pool, where Fetch resolves and checks the address and
 * turns exceptions from the exchange into failed replies.
 */
namespace Brindlemoor.Platform.Net;

/// <summary>HTTP GET on worker threads. The time limit covers the whole exchange, the body included.</summary>
public sealed class HttpWebClient(Uri server, TimeSpan? timeLimit = null) : IWebClient, IDisposable
{
    public const int MaxReplyBytes = 4 * 1024 * 1024;

    static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Trimmed so that adding /list gives no double slash.
    /// </summary>
    readonly string origin = server.GetLeftPart(UriPartial.Path).TrimEnd('/');
    readonly HttpClient http = new()
    {
        Timeout = timeLimit ?? DefaultTimeLimit,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    public Task<WebReply> GetAsync(string address) => Task.Run(() => Fetch(address));

    public void Dispose() => http.Dispose();

    async Task<WebReply> Fetch(string address)
    {
        if (WebAddress.Parse(address.StartsWith('/') ? origin + address : address) is not { } target)
            return WebReply.Failure("Not an http or https address.");
        try
        {
            using var response = await http.GetAsync(target);
            var body = await response.Content.ReadAsByteArrayAsync();
            // A 404 keeps its body but fails with "HTTP 404".
            return new WebReply(body, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception error)
        {
            // A timeout or a body over MaxReplyBytes also lands here, as http.GetAsync buffers the
            // whole body before returning.
            return WebReply.Failure(error.Message);
        }
    }
}
