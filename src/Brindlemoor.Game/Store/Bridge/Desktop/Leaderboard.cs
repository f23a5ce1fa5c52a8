/*
 * Builds the whole dialog once, in the constructor, from what DataManager has stored, so a result
 * that changes while it is open does not show. The levels with a result feed both the totals on
 * top and the list below. The totals count all of them, while the list is cut to the best fifty.
 */
namespace Brindlemoor.Game.Store;

/// <summary>The desktop's leaderboard, where the player's own levels compete with each other.</summary>
public sealed class Leaderboard : Dialog
{
    const int Places = 50;
    const float RowHeight = 66;
    const float ListHeight = 551;

    public Leaderboard(Action onClose)
        : base(Texts.BridgeRankTitle, onClose)
    {
        Ribbon.Ramp = Palette.Cornflower;
        // Everything below relies on this filter: with nothing won, the totals read zero and a
        // caption takes the place of the list.
        var won = Enumerable.Range(1, DataManager.StageMax).Where(IsWon).ToList();
        Add(
            new Row().With(
                Total(Icons.Cup, won.Count, Texts.BridgeRankLevels),
                Total(Icons.Star, won.Sum(DataManager.GetStageStars), Texts.BridgeRankStars)
            )
        );
        Add(Plates.Heading(Texts.BridgeRankBest));
        if (won.Count == 0)
        {
            Add(new Caption(Texts.BridgeRankEmpty, Styles.Ink(30), InnerWidth, 130));
            return;
        }
        var list = new Column { Gap = 8 };
        // The sort is stable, so levels with equal scores stay in level order. Select hands Place
        // the position after sorting, counted from 0.
        list.Add(won.OrderByDescending(DataManager.GetStageBestScore).Take(Places).Select(Place));
        var scroll = new ScrollView(InnerWidth, Math.Min(ListHeight, list.Size.Y), list);
        // Seven rows with their gaps come to 7 * 66 + 6 * 8 = 510 and fit; an eighth makes 584,
        // which is over 551 and brings the rails.
        Add(list.Size.Y > ListHeight ? Rails.Around(scroll) : scroll);
    }

    static bool IsWon(int level) => DataManager.GetStageBestScore(level) > 0 || DataManager.GetStageStars(level) > 0;

    static Node Total(string icon, int count, Phrase what) =>
        Plates
            .Inset(242, 116)
            .With(
                new Picture(icon, 72).At(-74, 0),
                new Caption(count, Styles.Ink(40), 140).At(40, 22),
                new Caption(what, Styles.Soft(22), 146, 46).At(40, -26)
            );

    static Node Place(int level, int index)
    {
        var row = Plates
            .Inset(InnerWidth, RowHeight)
            .With(
                new Caption(index + 1, Styles.On(index < 3 ? Palette.Marigold : Palette.Oak, 28)).At(-216, 1),
                new Caption(Texts.BridgeRankLevel.With(level), Styles.Ink(26, Align.Left), 168).At(-98, 0),
                new Caption(DataManager.GetStageBestScore(level), Styles.Ink(28, Align.Right), 124).At(172, 0)
            );
        for (var star = 0; star < 3; star++)
            row.Add(
                new Picture(star < DataManager.GetStageStars(level) ? Icons.Star : Icons.StarEmpty, 36).At(
                    12 + 36 * star,
                    1
                )
            );
        return row;
    }
}
