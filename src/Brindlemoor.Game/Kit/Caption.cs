namespace Brindlemoor.Game.Kit;

/// <summary>A label that says a phrase in the current language, and follows a change of language at once.</summary>
public class Caption : Label
{
    /// <summary>As large as its text; for numbers only, since words differ in length between languages.</summary>
    public Caption(Phrase phrase, TextStyle style)
        : base("", style)
    {
        Phrase = phrase;
        Listen(DataManager.OnChangeLanguage, Say);
    }

    /// <summary>Wrapped and shrunk into a box; without a height, one of a single line.</summary>
    public Caption(Phrase phrase, TextStyle style, float width, float? height = null)
        : this(phrase, style) => Size = new(width, height ?? style.Size * 1.3f);

    public Phrase Phrase
    {
        get;
        set
        {
            field = value;
            Say();
        }
    }

    void Say()
    {
        var language = Phrase.Language;
        (Text, Language) = (Phrase.In(language), language.Code);
    }
}
