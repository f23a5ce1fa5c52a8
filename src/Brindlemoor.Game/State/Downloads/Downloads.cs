namespace Brindlemoor.Game.State;

/// <summary>Fetches the ad configuration and newer level files. The player never hears of a failure.</summary>
public sealed class Downloads : ServiceNode<Downloads>
{
    public static string AdConfigPath(string languageCode) => $"/ad/get_ad_config.php?package=143&lang={languageCode}";

    public static string LevelPath(int level) => $"/game_data/143/maps/Level{level:D3}.txt";

    public void GetFullAdData() => Run(FetchAdConfig());

    /// <summary>Fetches the level that the player is most likely to play next.</summary>
    public void LoadMap() => LoadMap(UIMap.HighestOpenLevel is < DataManager.StageMax and var level ? level : 1);

    /// <summary>Fetches a level's file into <see cref="DataManager.MapData"/>, unless it is there already.</summary>
    public void LoadMap(int level)
    {
        if (level is >= 1 and <= DataManager.StageMax && !DataManager.MapData.ContainsKey(level))
            Run(FetchLevel(level));
    }

    IEnumerable<Wait> FetchAdConfig()
    {
        var download = Engine.Download(AdConfigPath((Language.Stored ?? Language.English).Code));
        yield return download;
        if (DataManager.Ads.Read(download.Reply.Text))
            DataManager.OnOnlineDataGet.Raise();
    }

    IEnumerable<Wait> FetchLevel(int level)
    {
        var download = Engine.Download(LevelPath(level));
        yield return download;
        if (!download.Reply.Failed)
            DataManager.MapData.TryAdd(level, download.Reply.Text);
    }
}
