namespace Brindlemoor.Game.State;

/// <summary>Stands in a different place for each of the text table's first eleven languages.</summary>
public sealed class ChangePosByLanguage : Node
{
    readonly IReadOnlyList<Vector2> places;

    /// <param name="places">In the order of <see cref="Language.All"/>.</param>
    public ChangePosByLanguage(IReadOnlyList<Vector2> places)
    {
        this.places = places;
        Listen(DataManager.OnChangeLanguage, ChangePos);
        ChangePos();
    }

    void ChangePos() => this.At(PlaceFor(Language.Stored) ?? PlaceFor(Language.OfSystem) ?? places[0]);

    Vector2? PlaceFor(Language? language) =>
        Language
            .All.Zip(places)
            .Where(pair => pair.First == language)
            .Select(pair => (Vector2?)pair.Second)
            .FirstOrDefault();
}
