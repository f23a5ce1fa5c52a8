namespace Brindlemoor.Game.Tests;

/// <summary>Gives each test a game of its own, which has not been started yet.</summary>
public abstract class GameTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    public virtual void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
