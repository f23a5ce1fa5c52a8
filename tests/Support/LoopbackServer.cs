using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brindlemoor.Tests.Support;

/// <summary>An HTTP server on this machine that answers as well or as badly as a test asks. Other paths get a 404.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly ConcurrentDictionary<string, Func<Stream, Task>> answers = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}");
        _ = Task.Run(Listen);
    }

    public Uri Address { get; }

    /// <summary>The path and query of every request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Answer(string path, string body, int status = 200) =>
        Answer(path, Encoding.UTF8.GetBytes(body), status);

    public void Answer(string path, byte[] body, int status = 200) =>
        answers[path] = stream => Send(stream, [.. Head(status, $"Content-Length: {body.Length}"), .. body]);

    public void Redirect(string path, string target) =>
        answers[path] = stream => Send(stream, Head(302, $"Location: {target}"));

    /// <summary>Answers with something that is not HTTP.</summary>
    public void AnswerGarbage(string path) => answers[path] = stream => Send(stream, [0xFF, 0, 7, 13, 10, 13, 10]);

    /// <summary>Sends a byte now and then, and never finishes.</summary>
    public void AnswerEndlessly(string path) =>
        answers[path] = async stream =>
        {
            await Send(stream, Head(200));
            while (true)
            {
                await Send(stream, "."u8.ToArray());
                await Task.Delay(20, closing.Token);
            }
        };

    /// <summary>Sends more than the game will take, without announcing how much.</summary>
    public void AnswerHugely(string path) =>
        answers[path] = stream => Send(stream, [.. Head(200), .. new byte[HttpWebClient.MaxReplyBytes + 1]]);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    static byte[] Head(int status, string header = "Server: loopback") =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Reply\r\nConnection: close\r\n{header}\r\n\r\n");

    Task Send(Stream stream, byte[] bytes) => stream.WriteAsync(bytes, closing.Token).AsTask();

    // Both tasks end by an exception that nobody awaits: when the server closes, or the client hangs up.
    async Task Listen()
    {
        while (true)
            _ = Serve(await listener.AcceptSocketAsync(closing.Token));
    }

    async Task Serve(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        using var reader = new StreamReader(stream);
        if (await reader.ReadLineAsync(closing.Token) is not { } request)
            return;
        while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 }) { }

        var path = request.Split(' ')[1];
        Requests.Enqueue(path);
        await (answers.TryGetValue(path, out var answer) ? answer(stream) : Send(stream, Head(404)));
    }
}
