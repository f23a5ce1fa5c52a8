namespace Brindlemoor.Game.State;

/// <summary>Stands in a place that depends on the language. Only the text table's first eleven have their own.</summary>
public sealed class ChangePosByLanguage : Node
{
    const int PlacedLanguages = 11;

    readonly Func<Language, Vector2> placeFor;

    public ChangePosByLanguage(Func<Language, Vector2> placeFor)
    {
        this.placeFor = placeFor;
        Listen(DataManager.OnChangeLanguage, ChangePos);
        ChangePos();
    }

    /// <summary>Changes sides for Arabic, which is read from the right.</summary>
    public static ChangePosByLanguage InReadingOrder(float x, float y) =>
        new(language => new Vector2(language == Language.Arabic ? -x : x, y));

    void ChangePos() => this.At(placeFor(Language.AmongFirst(PlacedLanguages)));
}
