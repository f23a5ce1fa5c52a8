/*
 * Build makes a button for each offered language and files its tick in marks. A click goes through
 * Change, which moves only the tick and chosen; Done then writes chosen to Prefs. ShowLanguage
 * sets both back to the language in force and tells the listeners. OnEnter calls it too, so a pick
 * that was left without Done is dropped the next time.
 */
namespace Brindlemoor.Game.State;

/// <summary>Lets the player pick a language, each under its flag and its own name. Nothing changes until Done.</summary>
public sealed class PanelLanguage : PanelBase
{
    const float ChoiceWidth = 268;
    const float ChoiceHeight = 68;

    readonly Dictionary<Language, Node> marks = [];
    Language chosen = Language.English;

    /// <summary>The text table's order, but with Hindi before Chinese.</summary>
    static IEnumerable<Language> Offered =>
        [.. Language.All.Take(8), Language.All[9], Language.All[8], .. Language.All.Skip(10)];

    public override void OnEnter()
    {
        ShowLanguage();
        base.OnEnter();
    }

    protected override Node Build() =>
        new Dialog(Texts.LanguageTitle, Close, width: 650)
        {
            new Column { Gap = 8 }.With([
                .. Offered.Chunk(2).Select(pair => new Row { Gap = 12 }.With([.. pair.Select(Choice)])),
            ]),
            Buttons.Green(Texts.Done, Done, 320, 100),
        }.At(0, -20);

    Node Choice(Language language)
    {
        marks[language] = Plates
            .Board(ChoiceWidth + 8, ChoiceHeight + 10)
            .With(new Picture(Icons.Tick, 40).At(ChoiceWidth / 2 - 10, 20));
        var name = new Label(language.OwnName, Styles.Ink(27, Align.Left)) { Language = language.Code };
        var look = new Node
        {
            Plates.Inset(ChoiceWidth, ChoiceHeight),
            marks[language],
            new Picture($"Flags/{language.StoredName}", 64).At(46 - ChoiceWidth / 2, -1),
            name.Sized(ChoiceWidth - 100, 48).At(36, 0),
        }.Sized(ChoiceWidth, ChoiceHeight);
        return new IconButton(look, () => Change(language)).Named(language.StoredName);
    }

    void Change(Language language)
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        Mark(language);
    }

    void Done()
    {
        Close();
        // Must come before ShowLanguage, which reads the choice back through Language.Current; the
        // other way round, the tick and the listeners would still get the old language.
        Prefs.SetString(Language.StoredKey, chosen.StoredName);
        ShowLanguage();
    }

    void ShowLanguage()
    {
        Mark(Language.Current);
        DataManager.OnChangeLanguage.Raise();
    }

    void Mark(Language language)
    {
        chosen = language;
        // Goes through all the marks, so the earlier tick goes out without having to be
        // remembered.
        foreach (var (each, mark) in marks)
            mark.Active = each == language;
    }
}
