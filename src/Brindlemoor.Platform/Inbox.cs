using System.Collections.Concurrent;

namespace Brindlemoor.Platform;

/// <summary>Holds what arrives from other threads until the game thread is between two frames.</summary>
sealed class Inbox(Engine engine)
{
    readonly ConcurrentQueue<Action> messages = new();
    readonly List<Download> downloads = [];

    public void Post(Action message) => messages.Enqueue(message);

    public Download Watch(Task<WebReply> request)
    {
        var download = new Download(request);
        downloads.Add(download);
        return download;
    }

    public void Deliver()
    {
        // A message that posts another must not keep the frame from ending.
        for (var left = messages.Count; left > 0 && messages.TryDequeue(out var message); left--)
            engine.Guard(message);
        downloads.RemoveAll(static download => download.TryFinish());
    }
}
