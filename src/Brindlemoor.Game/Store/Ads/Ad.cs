namespace Brindlemoor.Game.Store;

/// <summary>One of our other games, ready to be shown.</summary>
public sealed record Ad(StoreLink Link, Artwork Picture);

/// <summary>An entry of one of the server's lists.</summary>
public sealed record AdEntry(StoreLink Link, string PictureAddress)
{
    /// <summary>Null unless the link is a store link and the picture is on the web.</summary>
    public static AdEntry? Parse(string link, string picture) =>
        StoreLink.Parse(link) is { } parsed && WebAddress.Parse(picture.Trim()) is not null
            ? new(parsed, picture.Trim())
            : null;
}
