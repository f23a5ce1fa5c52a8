using System.Collections.Concurrent;
using Brindlemoor.Tools.Shots;

namespace Brindlemoor.Tools.Languages;

/// <summary>Reads screens, side by side if need be, in each of some languages, and keeps what was wrong with them.</summary>
public sealed class TextWalk(IReadOnlyList<Language> languages)
{
    /// <summary>Numbered texts that no screen uses, and the line that goes to the clipboard.</summary>
    static readonly Phrase[] NeverDrawn =
    [
        Texts.Star,
        Texts.Lucky,
        Texts.ClaimFreebie,
        Texts.DaffodilCompleted,
        Texts.FreeCards,
        Texts.BridgeShareLine,
    ];

    readonly ConcurrentDictionary<string, string> firstSeenIn = new();
    readonly ConcurrentBag<string> keysRead = [];

    public void Read(Shot shot, GameDriver game)
    {
        List<Label> variants = [.. game.All<Caption>().SelectMany(TextVariants.Of)];
        game.Engine.Root.Add(variants);
        foreach (var key in game.All<Label>().SelectMany(TextCheck.KeysOf))
            keysRead.Add(key);
        foreach (var fault in languages.SelectMany(language => TextCheck.OnScreen(game, language)))
            firstSeenIn.TryAdd(fault, shot.Name);
    }

    /// <summary>The faults of the files and of the screens, and the texts that were on none of those screens.</summary>
    public List<string> Faults() =>
        [
            .. languages.SelectMany(TextCheck.InFile),
            .. firstSeenIn.Select(seen => $"{seen.Key}, in {seen.Value}").Order(),
            .. typeof(Texts)
                .GetProperties()
                .Select(text => text.Name)
                .Except(keysRead.Concat(NeverDrawn.SelectMany(text => text.Keys)))
                .Select(key =>
                    $"{key} is on no screen: give it a shot, list it in {nameof(TextVariants)} or delete it"
                ),
        ];
}
