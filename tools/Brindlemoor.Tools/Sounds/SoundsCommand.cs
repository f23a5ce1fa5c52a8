/*
 * Defines the sounds command, which renders tunes and sounds to their Ogg files and then measures
 * them together with a recording of a played level. Rendering comes first because the check judges
 * the files on disk, and --check leaves it out. Check's result becomes the exit code.
 */
using System.CommandLine;

namespace Brindlemoor.Tools.Sounds;

/// <summary>./dev sounds: makes every sound and both tunes, then measures what the player will hear.</summary>
static class SoundsCommand
{
    const int SoundQuality = 5;
    const int MusicQuality = 3;

    public static Command Create()
    {
        var check = new Option<bool>("--check") { Description = "Only measure the files that are there." };
        var record = new Option<FileInfo>("--record") { Description = "Keep the played level's sound as a WAV file." };
        var command = new Command("sounds", "Renders the sounds and the music, and checks their levels.")
        {
            check,
            record,
        };
        command.SetAction(line =>
        {
            if (!line.GetValue(check))
                Render();
            return Check(line.GetValue(record));
        });
        return command;
    }

    static void Render()
    {
        // Each job renders and writes one file of its own, so they can run in any order and side
        // by side. Tunes are stereo, sounds mono.
        Action[] jobs =
        [
            .. Piece.All.Select(piece =>
                (Action)(() => SoundFiles.WriteOgg(piece.Cue.Path, piece.Render(), channels: 2, MusicQuality))
            ),
            .. Recipe.All.Select(recipe =>
                (Action)(
                    () => SoundFiles.WriteOgg(recipe.Cue.Path, Take.Of(recipe.Render()), channels: 1, SoundQuality)
                )
            ),
        ];
        Work.OnAllCores("Rendering", jobs, job => job());
    }

    static int Check(FileInfo? recordTo)
    {
        // Made once, so the file that --record keeps is the very mix that is measured below.
        var mix = LevelRecording.Make();
        if (recordTo is not null)
            SoundFiles.WriteWav(recordTo.Create(), mix, channels: 2);

        // AsOrdered keeps the rows in the order of Cue.All, though they are measured in parallel.
        List<Reading> readings =
        [
            .. Cue.All.AsParallel().AsOrdered().Select(cue => cue.Measure()),
            LevelRecording.Measure(mix),
        ];
        Console.WriteLine(Reading.Heading);
        readings.ForEach(Console.WriteLine);
        var faults = readings.Count(reading => reading.Fault is not null);
        Console.WriteLine($"{faults} faults in {readings.Count} readings");
        // One fault is enough to fail the command, so a script can rely on it.
        return faults == 0 ? 0 : 1;
    }
}
