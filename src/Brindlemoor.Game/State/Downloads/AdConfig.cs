namespace Brindlemoor.Game.State;

/// <summary>The server's say on full-screen and video ads, for this run.</summary>
public sealed class AdConfig
{
    const string Defaults = "true*3*8*3*10*1";

    /// <summary>Whatever the server asks for, video offers wait for this level once it has answered.</summary>
    const int SettledAdLevel = 10;

    public bool ShowFullAd { get; set; } = true;

    /// <summary>The level that must be unlocked before videos are offered.</summary>
    public int ShowFullAdLevel { get; set; } = 3;
    public int ShowFullAdRate { get; private set; }
    public int ShowDownloadAdRate { get; private set; }
    public int ShowDownloadAdLevel { get; private set; }
    public int ShowAdTime { get; private set; }

    /// <summary>Takes over a reply of six fields joined by '*', up to its first bad field; false if it has one.</summary>
    public bool Read(string reply)
    {
        var fields = (string.IsNullOrWhiteSpace(reply) ? Defaults : reply).Split('*', 7);
        ShowFullAd = fields[0].Trim() == "true";
        Action<int>[] setters =
        [
            value => ShowFullAdRate = value,
            value => ShowFullAdLevel = value,
            value => ShowDownloadAdRate = value,
            value => ShowDownloadAdLevel = value,
            value => ShowAdTime = value,
        ];
        for (var i = 0; i < setters.Length; i++)
        {
            if (!int.TryParse(fields.ElementAtOrDefault(i + 1), out var value))
                return false;
            setters[i](value);
        }
        ShowFullAdLevel = SettledAdLevel;
        return true;
    }
}
