/*
 * Weighs a node by how well it serves a player who can read: Onward for playing on, Homeward for
 * leaving a level or the farm. Both fit the liking of Targets.Control, which multiplies it by its
 * own factors, so 1 leaves a node's chance as it was and no node is ruled out. Homeward also reads
 * the live scene and top panel, so its answer for one node can change.
 */
namespace Brindlemoor.Tools.Soak;

/// <summary>How much likelier than any other a player who can read is to reach for a button.</summary>
static class Signposts
{
    static readonly Phrase[] OnwardTexts =
    [
        Texts.Play,
        Texts.Ok,
        Texts.NextLevel,
        Texts.Retry,
        Texts.PlayOn,
        Texts.ClaimBooster,
        Texts.BridgeConfirm,
    ];
    static readonly Phrase[] HomewardTexts = [Texts.GiveUp, Texts.Ok, Texts.Cancel];

    static bool IsPaused => PanelManager.Instance.Top is PanelPause && SceneManager.Instance.NowScene == SceneType.Play;

    public static double Onward(Node node)
    {
        if (IsIn<FlowerMark>(node) || IsIn<LevelButton>(node) || Says(node, OnwardTexts))
            return 30;
        return node.Name == "Close" || IsIn<PanelContinue>(node) || IsIn<MapTab>(node) || OffersVideo(node) ? 8 : 1;
    }

    public static double Homeward(Node node)
    {
        // Under the pause panel only the exit text counts, so a Close or an Ok there stays at 1.
        var leadsHome = IsPaused
            ? Says(node, [Texts.SettingsExit])
            : node.Name == "Close" || IsIn<FlowerMark>(node) || IsIn<MenuButton>(node) || Says(node, HomewardTexts);
        var leavesFarm = SceneManager.Instance.NowScene == SceneType.Feed && IsIn<MapTab>(node);
        return leadsHome || leavesFarm ? 100 : 1;
    }

    static bool OffersVideo(Node node) => node is PillButton { Icon: Icons.Video };

    static bool IsIn<T>(Node node)
        where T : Node => node is Button && node.Nearest<T>() is not null;

    static bool Says(Node node, Phrase[] texts) =>
        node is Button && node.Shown<Label>().Any(label => texts.Any(text => label.Text == text.ToString()));
}
