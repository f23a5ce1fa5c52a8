namespace Brindlemoor.Platform;

/// <summary>The developer's log. May be written from any thread.</summary>
public interface ILog
{
    void Info(string message);

    /// <summary>An exception escaped from a callback; the game goes on.</summary>
    void Error(Exception exception);
}
