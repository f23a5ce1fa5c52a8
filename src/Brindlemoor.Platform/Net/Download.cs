/*
 * Wraps a running request so that its outcome shows only once TryFinish is called, however early
 * the task itself ended on another thread.
 */
namespace Brindlemoor.Platform.Net;

/// <summary>A request as the game sees it: it ends only between frames.</summary>
public sealed class Download : IAwaitable
{
    readonly Task<WebReply> request;

    internal Download(Task<WebReply> request) => this.request = request;

    public bool IsDone { get; private set; }

    public WebReply Reply { get; private set; } = WebReply.Failure("The request has not ended.");

    internal bool TryFinish()
    {
        if (request.IsCompleted)
        {
            // Result would throw for a faulted or cancelled task.
            Reply = request.IsCompletedSuccessfully ? request.Result : WebReply.Failure("The request broke off.");
            IsDone = true;
        }
        return IsDone;
    }
}
