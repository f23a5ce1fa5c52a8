using System.Text.RegularExpressions;

namespace Brindlemoor.Game.Store;

/// <summary>
/// A game's page in the app store. Links come from the server and end up in stored keys and file names, so one can
/// only be made from a text of exactly this form.
/// </summary>
public sealed partial record StoreLink
{
    const string Prefix = "market://details?id=";

    StoreLink(string package) => Package = package;

    public string Package { get; }

    public bool IsThisGame => Package == SystemPorting.Package;

    /// <summary>Counted together for the full-screen ad, the side ad and the more-games panel.</summary>
    public int Clicks
    {
        get => Prefs.GetInt(ToString());
        set => Prefs.SetInt(ToString(), value);
    }

    /// <summary>Taps on its icon in the banner.</summary>
    public int IconTaps
    {
        get => Prefs.GetInt($"tap_times{this}");
        set => Prefs.SetInt($"tap_times{this}", value);
    }

    public static StoreLink Of(string package) =>
        Parse(Prefix + package) ?? throw new ArgumentException("Not a package name.", nameof(package));

    public static StoreLink? Parse(string text) =>
        Form().Match(text.Trim()) is { Success: true } match ? new(match.Groups[1].Value) : null;

    /// <summary>Reports the tap that asked for the page. A desktop has no app store to show it in.</summary>
    public void Open(string statistic)
    {
        SystemPorting.SendStatisticsToAndroid(statistic);
        Engine.Current.Log.Info($"Asked for {this}");
        Notice.Show(Texts.BridgeNoAppStore);
    }

    public override string ToString() => Prefix + Package;

    [GeneratedRegex(@"\Amarket://details\?id=([A-Za-z0-9._]+)\z")]
    private static partial Regex Form();
}
