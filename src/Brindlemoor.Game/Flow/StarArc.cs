namespace Brindlemoor.Game.Flow;

/// <summary>A level's three stars in their hollows, the middle one highest.</summary>
sealed class StarArc : Node
{
    public const int Count = 3;

    readonly Picture[] stars = new Picture[Count];

    /// <param name="scale">Less than 1 where the panel has little height to spare.</param>
    public StarArc(float scale = 1)
    {
        Size = new(Dialog.InnerWidth, 170 * scale);
        var art = new Node().Scaled(scale);
        Add(art.With(new Node { Scale = new(1.2f, 0.55f, 1) }.With(Shine.Rays(420))));
        for (var i = 0; i < Count; i++)
        {
            var (side, offCentre) = (i == 1 ? 176 : 138, i - 1);
            stars[i] = new Picture(Icons.Star, side);
            var hollow = new Node { new Picture(Icons.StarEmpty, side * 0.97f), stars[i] };
            art.Add(hollow.At(148 * offCentre, i == 1 ? 6 : -20).Turned(-14 * offCentre));
        }
    }

    public int Lit => stars.Count(star => star.Active);

    public Node this[int index] => stars[index];

    public void Show(int count)
    {
        for (var i = 0; i < Count; i++)
        {
            stars[i].CompleteTweens();
            stars[i].Active = i < count;
        }
    }

    /// <summary>Slams a star into its hollow.</summary>
    public void Stamp(int index)
    {
        var star = stars[index].Scaled(2.6f).Turned(50);
        // While it is large it passes over the ribbon, the score and its neighbours.
        (star.Active, star.Alpha, star.Order) = (true, 0, 1);
        star.FadeTo(1, 0.1f);
        star.RotateTo(0, 0.2f).Then(() => star.Order = null);
        star.ScaleTo(1, 0.2f).Eased(Ease.InQuad).Then(() => this.PunchScale(-0.05f, 0.3f));
    }
}
