namespace Brindlemoor.Game.Store;

/// <summary>The pictures and counts of what a grant or an item holds.</summary>
public static class Prizes
{
    public static IEnumerable<RewardView> Of(Grant grant, float side, CountStyle times = CountStyle.AllButCoins) =>
        grant.Items().Select(item => new RewardView(item.Kind, item.Count, side, times));

    public static IEnumerable<RewardView> Of(Goods goods, float side, CountStyle times = CountStyle.AllButCoins)
    {
        foreach (var prize in Of(goods.Grant, side, times))
            yield return prize;
        if (goods.SurpriseBoosters > 0)
            yield return new RewardView("Store/Surprise", $"x{goods.SurpriseBoosters}", side);
        if (goods.UnlimitedLivesHours > 0)
            yield return new RewardView(Icons.InfiniteHeart, Texts.ShopHours.With(goods.UnlimitedLivesHours), side);
    }

    /// <summary>
    /// In as few rows as will do, none more than one longer than another and the longer ones on top, since cutting
    /// them into equal chunks left ten prizes in rows of four, four and two.
    /// </summary>
    public static Column InRows(this IEnumerable<Node> prizes, int mostInRow, float gap = 16)
    {
        var all = prizes.ToArray();
        var most = Math.Max(1, mostInRow);
        var rows = Math.Max(1, (all.Length + most - 1) / most);
        var column = new Column { Gap = gap / 2 };
        for (int row = 0, start = 0; row < rows && start < all.Length; row++)
        {
            var length = all.Length / rows + (row < all.Length % rows ? 1 : 0);
            column.Add(new Row { Gap = gap }.With(all[start..(start + length)]));
            start += length;
        }
        return column;
    }

    /// <summary>Something good in the light, taking up so much of a dialog's height.</summary>
    public static Node Showcase(Node prize, float height) =>
        new Node { Shine.Rays(height * 1.5f), prize, Shine.Twinkle(height * 1.5f, height * 0.9f) }.Sized(
            Dialog.InnerWidth,
            height
        );
}
