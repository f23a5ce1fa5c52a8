/*
 * Plays one level from start to finish in a driven game and records what its mixer puts out. Make
 * hands the mixer to the game, restarts it, and hangs the recorder under the root, where OnFrame
 * collects sound while the driver waits and taps. FindWin works out the winning moves beforehand
 * on copies of the table. Measure then judges the finished mix.
 */
namespace Brindlemoor.Tools.Sounds;

/// <summary>Listens to the game's own mixer through a level, from the map to the planting of its seeds.</summary>
sealed class LevelRecording(Mixer mixer) : Node
{
    const int Stage = 5;
    const float SecondsPerMove = 0.4f;
    const int BlockFrames = 512;
    const int MostTries = 50_000;

    readonly List<Vector2> frames = [];
    readonly Vector2[] block = new Vector2[BlockFrames];
    double seconds;

    public static Take Make()
    {
        using var game = new GameDriver();
        game.StartSettledAt(Stage).Step();
        var mixer = new Mixer(Repository.PathTo("content"), game.Device);
        game.Audio = mixer;
        game.Restart();
        var recording = new LevelRecording(mixer).Under(game.Engine.Root);
        game.Wait(3);

        game.EnterLevel(Stage);
        game.WaitForTable();
        foreach (var move in FindWin(game.Table))
        {
            game.Play(move);
            game.Wait(SecondsPerMove);
        }
        game.WaitUntil(() => game.Shows(Texts.Ok));
        game.Wait(4);
        game.Tap(Texts.Ok);
        game.Wait(1);
        game.FinishPlanting();
        game.Wait(2);
        return new([.. recording.frames]);
    }

    /// <summary>The mix holds if the sounds together never need the limiter, never shout, and never fall silent.</summary>
    public static Reading Measure(Take mix)
    {
        // Stretches is lazy, so the list saves working out the whole mix again for each minimum
        // and maximum.
        var passages = mix.Stretches(Take.Passage).ToList();
        var fault =
            mix.Peak > -0.5 ? "clips"
            : passages.Max() > (int)Presence.Grand + 2 ? "too loud"
            : passages.Min() < Piece.Loudness - 12 ? "falls silent"
            : null;
        return new($"Level {Stage}, played and won", mix.Seconds, mix.Peak, passages.Max(), fault);
    }

    protected override void OnFrame()
    {
        // Fills whole blocks until the recording covers the engine's time, and what is too much
        // counts towards the next frame. With 800 frames due, two blocks give 1,024; with 1,600
        // due, two more give 2,048. The sound so never drifts from the game.
        for (seconds += Engine.DeltaTime; frames.Count < Wave.Count(seconds); frames.AddRange(block))
            mixer.Fill(block);
    }

    /// <summary>Picks at random, and draws when nothing fits, until one such game is won.</summary>
    static List<Move> FindWin(TableState start)
    {
        var (random, legal) = (new Random(1), new List<Move>());
        for (var tries = 0; tries < MostTries; tries++)
        {
            var (table, played) = (start.Clone(), new List<Move>());
            while (table.GetVerdict() == Verdict.Playing)
            {
                legal.Clear();
                table.ListMoves(legal, withSaveSlot: false);
                // False sorts before true, so any pick beats the other kinds of move, and the
                // random number decides among equals. The fixed seed finds the same win each time
                // for the same table.
                played.Add(legal.MinBy(move => (move.Kind != MoveKind.Pick, random.Next())));
                table.Play(played[^1]);
            }
            if (table.GetVerdict() == Verdict.Won)
                return played;
        }
        throw new DriverException($"No way to win level {Stage} was found.");
    }
}
