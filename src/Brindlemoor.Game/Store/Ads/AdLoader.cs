namespace Brindlemoor.Game.Store;

/// <summary>Gets one list and its pictures, from the last run's copies where there are any.</summary>
sealed class AdLoader(AdList list)
{
    readonly FileCache files = new(Engine.Current.Device.DataFolder, Engine.Current.Log);

    public IReadOnlyList<AdEntry> Entries { get; private set; } = [];

    /// <summary>Fills <see cref="Entries"/>. A kept list is used at once, and renewed for the next run.</summary>
    public IEnumerable<Wait> ReadList()
    {
        var kept = Prefs.GetString(list.CacheKey);
        var renewal = AdManager.Instance.Run(Renew());
        if (kept == "")
            yield return renewal;
        Entries = [.. list.Parse(kept == "" ? Prefs.GetString(list.CacheKey) : kept)];
    }

    /// <param name="take">Not called if there is no sound picture to be had.</param>
    public IEnumerable<Wait> LoadPicture(AdEntry entry, Action<Ad> take)
    {
        var name = list.FileName(entry.Link.Package);
        var work = Engine.Current.InBackground(() => files.Read(name) is { } bytes ? Photo.Decode(bytes) : null);
        yield return Wait.Until(() => work.IsCompleted);
        if (work.Result is null)
        {
            var download = Engine.Current.Download(entry.PictureAddress);
            yield return download;
            if (download.Reply.Failed)
                yield break;
            work = Engine.Current.InBackground(() => Keep(name, download.Reply.Body));
            yield return Wait.Until(() => work.IsCompleted);
        }
        if (work.Result is { } photo)
            take(new Ad(entry.Link, photo));
    }

    IEnumerable<Wait> Renew()
    {
        var download = Engine.Current.Download(list.Path);
        yield return download;
        Prefs.SetString(list.CacheKey, download.Reply.Text);
    }

    Photo? Keep(string name, byte[] bytes)
    {
        var photo = Photo.Decode(bytes);
        if (photo is not null)
            files.Write(name, name.EndsWith(".jpg", StringComparison.Ordinal) ? photo.ToJpeg() : photo.ToPng());
        return photo;
    }
}
