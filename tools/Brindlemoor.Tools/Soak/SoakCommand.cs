/*
 * Builds the soak command with its kill subcommand, and runs the random sessions. Run splits the
 * wanted actions into sessions with consecutive seeds, plays them on all cores, and gathers
 * coverage, failures and the action count under one lock. Failures with the same headline are then
 * printed as one, followed by the coverage and the totals. Pictured adds the last frame to a
 * failure, or the reason why there is none.
 */
using System.CommandLine;

namespace Brindlemoor.Tools.Soak;

/// <summary>./dev soak: shakes the game with random play until something breaks.</summary>
static class SoakCommand
{
    static readonly string PictureFolder = Repository.PathTo("artifacts", "soak");

    public static Command Create()
    {
        // Recursive lets kill take the seed too, although the option is declared on its parent
        // only.
        var seed = new Option<int>("--seed")
        {
            Description =
                $"The first session's seed. A session is {Session.Length} actions, and the next has the next seed.",
            DefaultValueFactory = _ => 1,
            Recursive = true,
        };
        var actions = Count("--actions", "How many actions to take in all.", 1_000_000);
        var times = Count("--times", "How often to kill it.", 100);

        var kill = new Command("kill", "Kills the real program at random moments of play, and checks each next start.")
        {
            times,
        };
        kill.SetAction(line => Killing.Run(line.GetValue(seed), line.GetValue(times)));
        var command = new Command(
            "soak",
            "Plays at random, with restarts and clock jumps, and checks that nothing breaks."
        )
        {
            seed,
            actions,
            kill,
        };
        command.SetAction(line => Run(line.GetValue(seed), line.GetValue(actions)));
        return command;
    }

    static Option<int> Count(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Judges only a single value that reads as a number. Other text is left to the
            // option's own conversion, which reports it.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    static int Run(int firstSeed, int actions)
    {
        var (coverage, failures, taken) = (new Coverage(), new List<Failure>(), 0L);
        // Rounds up, so a remainder gets a session of its own. If sessions were 1,000 actions
        // long, 2,500 would give 2,499 / 1,000 + 1 = 3 of them, and the last would take 500. This
        // counts on the validator keeping actions at 1 or more.
        int[] sessions = [.. Enumerable.Range(0, (actions - 1) / Session.Length + 1)];
        Work.OnAllCores(
            "Soaking",
            sessions,
            index =>
            {
                using var session = new Session(firstSeed + index);
                var failure = session.Run(Math.Min(Session.Length, actions - index * Session.Length));
                // The picture is drawn from the session's live game, so it must be taken before
                // the session is disposed at the end of this block.
                if (failure is not null)
                    failure = Pictured(failure, session.Game, PictureFolder);
                // Sessions finish on several threads, and this one lock guards the coverage, the
                // count and the list of failures alike. The play itself stays outside it, so
                // sessions do not wait for each other.
                lock (coverage)
                {
                    coverage.Add(session.Coverage);
                    taken += session.Actions;
                    if (failure is not null)
                        failures.Add(failure);
                }
            }
        );

        // Failures arrive in whatever order the sessions end. Sorting first makes the report
        // steady, and since grouping keeps that order, the one printed in full has the lowest seed
        // of its kind.
        foreach (var alike in failures.OrderBy(failure => failure.Seed).GroupBy(failure => failure.Headline))
        {
            Console.WriteLine(alike.First());
            if (alike.Count() > 1)
                Console.WriteLine(
                    $"The same with seeds {string.Join(", ", alike.Skip(1).Select(each => each.Seed))}.\n"
                );
        }
        Console.WriteLine(coverage);
        Console.WriteLine($"{taken:N0} actions in {sessions.Length} sessions, of which {failures.Count} failed.");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>Keeps a picture of the last frame of a failed session. The game is broken by then, so this may fail too,
    /// and then the report says why and goes on.</summary>
    public static Failure Pictured(Failure failure, GameDriver game, string folder)
    {
        try
        {
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{failure.Seed}.png");
            using var surface = new CpuSurface((int)Screen.Width / 2, (int)Screen.Height / 2);
            game.Engine.Draw(surface);
            surface.SavePng(path);
            return failure with { LastFrame = path };
        }
        catch (Exception fault)
        {
            return failure with { LastFrame = $"not kept, since {fault.GetType().Name}: {fault.Message}" };
        }
    }
}
