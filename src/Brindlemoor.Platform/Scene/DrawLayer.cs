namespace Brindlemoor.Platform.Scene;

/// <summary>A named band of the picture. A higher rank is drawn later and is tapped first.</summary>
public sealed record DrawLayer(string Name, int Rank)
{
    public static DrawLayer Default { get; } = new("Default", 0);
}

/// <summary>Which way a node has to face, after all turns about x and y above it, to be drawn.</summary>
public enum Side
{
    Both,
    Front,

    /// <summary>Drawn only while turned over, and then the right way round.</summary>
    Back,
}
