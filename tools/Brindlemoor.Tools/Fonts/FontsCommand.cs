using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using Brindlemoor.Tools.Languages;
using SkiaSharp;

namespace Brindlemoor.Tools.Fonts;

/// <summary>
/// ./dev fonts: cuts the system's full faces down to the letters that the game writes, into the game's own. Each face
/// keeps the letters that the game would set in it, so the cut faces share the letters out as the full ones did.
/// </summary>
static class FontsCommand
{
    /// <summary>
    /// Whole alphabets, which cost little, so that a new text in a language written with one seldom needs a new cut.
    /// </summary>
    static readonly (string Language, int First, int Last)[] Alphabets =
    [
        ("en", 0xA0, 0x17F),
        ("ro", 0x218, 0x21B),
        ("en", 0x2013, 0x2026),
        ("el", 0x370, 0x3FF),
        ("ru", 0x400, 0x45F),
        ("ja", 0x3000, 0x30FF),
    ];

    public static Command Create()
    {
        var command = new Command(
            "fonts",
            $"Remakes content/{Typefaces.Folder} from the system's fonts, with the letters of every text and sign."
        );
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var sources = Typefaces.All.ToDictionary(face => face.Family, face => Source(face.Family));
        if (sources.Where(source => source.Value is null).Select(source => source.Key).ToList() is [_, ..] lacking)
        {
            Console.Error.WriteLine($"dev: The system has no bold {string.Join(", ", lacking)}.");
            return 1;
        }
        var (letters, missing) = ShareOut(sources!);
        var folder = Repository.PathTo("content", Typefaces.Folder);
        Directory.CreateDirectory(folder);
        foreach (var face in Typefaces.All)
        {
            var path = Path.Combine(folder, face.File);
            Cut(sources[face.Family]!, letters[face.Family], path);
            Console.WriteLine($"{face.File, -30} {letters[face.Family].Count, 5} letters {Kilobytes(path), 6} kB");
        }
        var total = Typefaces.All.Sum(face => Kilobytes(Path.Combine(folder, face.File)));
        Console.WriteLine($"{total} kB in {Typefaces.All.Count} faces");
        foreach (var (letter, where) in missing)
            Console.WriteLine($"No font has {letter} (U+{letter.Value:X4}), which {where} uses.");
        return missing.Count == 0 ? 0 : 1;
    }

    static SKTypeface? Source(string family) =>
        SKFontManager.Default.MatchFamily(family, Typefaces.Heavy) is { } typeface
        && typeface.FamilyName.StartsWith(family, StringComparison.Ordinal)
            ? typeface
            : null;

    /// <summary>The letters that the game sets in each face, and those that no face has.</summary>
    static (Dictionary<string, SortedSet<int>>, Dictionary<Rune, string>) ShareOut(
        Dictionary<string, SKTypeface> sources
    )
    {
        using var game = new GameDriver().Start();
        var fonts = sources.ToDictionary(source => source.Key, source => new SKFont(source.Value));
        var letters = sources.Keys.ToDictionary(family => family, _ => new SortedSet<int>());
        var missing = new Dictionary<Rune, string>();
        var alphabets = Alphabets.Select(alphabet =>
            (
                string.Concat(
                    Enumerable
                        .Range(alphabet.First, alphabet.Last - alphabet.First + 1)
                        .Where(letter => fonts.Values.Any(font => font.ContainsGlyph(letter)))
                        .Select(char.ConvertFromUtf32)
                ),
                alphabet.Language
            )
        );
        foreach (var (text, language) in ScreenTexts.All().Concat(alphabets))
        {
            var face = Typefaces.All[0].Family;
            foreach (var rune in text.EnumerateRunes().Where(rune => rune.Value >= ' '))
            {
                if (!Typefaces.IsAttached(rune))
                    face = Typefaces.For(rune.Value, language).FirstOrDefault(each => Has(each, rune)) ?? face;
                if (Has(face, rune))
                    letters[face].Add(rune.Value);
                else
                    missing.TryAdd(rune, $"{language}: \"{text}\"");
            }
        }
        // So that a house face that cannot be read leaves numbers and plain words readable.
        var reserve = Typefaces.All[1].Family;
        letters[reserve]
            .UnionWith(ScreenTexts.Signs.EnumerateRunes().Where(rune => Has(reserve, rune)).Select(rune => rune.Value));
        return (letters, missing);

        bool Has(string family, Rune rune) => fonts[family].ContainsGlyph(rune.Value);
    }

    static void Cut(SKTypeface source, SortedSet<int> letters, string path)
    {
        var work = Directory.CreateTempSubdirectory("brindlemoor-fonts-");
        try
        {
            var (whole, unicodes) = (Path.Combine(work.FullName, "whole"), Path.Combine(work.FullName, "unicodes"));
            var index = Write(source, whole);
            File.WriteAllLines(unicodes, letters.Select(letter => $"U+{letter:X4}"));
            string[] arguments =
            [
                whole,
                $"--font-number={index}",
                $"--unicodes-file={unicodes}",
                $"--output-file={path}",
                // Joined forms, conjuncts and kerning, and the names, which hold the copyright and the licence.
                "--layout-features=*",
                "--name-IDs=*",
                "--name-languages=*",
                "--name-legacy",
                // A missing letter shows as a box, and text is drawn unhinted.
                "--notdef-outline",
                "--no-hinting",
            ];
            using var subsetter = Process.Start(new ProcessStartInfo("pyftsubset", arguments))!;
            subsetter.WaitForExit();
            if (subsetter.ExitCode != 0)
                throw new IOException($"pyftsubset could not cut {source.FamilyName}.");
        }
        catch (Win32Exception)
        {
            throw new IOException("The faces are cut with pyftsubset, which comes with fonttools.");
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>Writes the file that a face was read from, and says where in a collection of faces it is.</summary>
    static int Write(SKTypeface face, string path)
    {
        using var stream = face.OpenStream(out var index);
        using var data = SKData.Create(stream);
        File.WriteAllBytes(path, data.ToArray());
        return index;
    }

    static long Kilobytes(string path) => (new FileInfo(path).Length + 512) / 1024;
}
