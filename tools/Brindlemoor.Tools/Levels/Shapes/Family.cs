namespace Brindlemoor.Tools.Levels;

/// <summary>One idea for a table, in all its sizes and stackings. Variants that do not lie well are weeded out later.</summary>
sealed record Family(string Name, IEnumerable<Spot[]> Variants)
{
    /// <summary>Every layout that lies well, each once, family by family.</summary>
    public static IReadOnlyList<Layout> AllLayouts() =>
        [
            .. UprightFamilies
                .All.Concat(CurvedFamilies.All)
                .SelectMany(family => family.Variants.Select(shape => Layout.TryMake(family.Name, shape)))
                .OfType<Layout>()
                .DistinctBy(layout => layout.Spread.Signature),
        ];

    /// <summary>The values of one parameter.</summary>
    public static T[] Each<T>(params T[] values) => values;
}
