namespace Brindlemoor.Game.Garden;

/// <summary>The two buttons that page through the fields, each shown while there is a field on its side.</summary>
sealed class FieldArrows : Node
{
    public FieldArrows(FlowerBed bed)
    {
        var last = Arrow(bed, -1).Named("LastField").Mirrored();
        var next = Arrow(bed, 1).Named("NextField");
        this.With(last, next);
        Listen(bed.Scrolled, Refresh);
        Refresh();

        void Refresh() => (last.Active, next.Active) = (bed.Index > 0, bed.Index < bed.Fields.Count - 1);
    }

    static IconButton Arrow(FlowerBed bed, int step) =>
        Buttons.Square(Palette.Cornflower, "Flow/Chevron", () => bed.MoveField(step), 52).At(step * 328, 40);
}
