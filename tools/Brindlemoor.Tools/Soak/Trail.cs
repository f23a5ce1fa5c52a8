namespace Brindlemoor.Tools.Soak;

/// <summary>Counts a session's actions and keeps the last of them.</summary>
sealed class Trail(GameDriver game)
{
    const int Kept = 30;

    readonly Queue<string> last = [];

    public int Count { get; private set; }

    public void Note(string action)
    {
        if (last.Count == Kept)
            last.Dequeue();
        last.Enqueue($"{++Count, 6} {game.Engine.Time, 8:0.00} s  {action}");
    }

    public override string ToString() => string.Join('\n', last);
}
