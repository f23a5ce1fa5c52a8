namespace Brindlemoor.Tools.Soak;

/// <summary>The buttons that a player who can read would reach for.</summary>
static class Signposts
{
    static readonly Phrase[] Onward =
    [
        Texts.Play,
        Texts.Ok,
        Texts.NextLevel,
        Texts.Retry,
        Texts.PlayOn,
        Texts.ClaimBooster,
        Texts.BridgeConfirm,
    ];
    static readonly Phrase[] Homeward = [Texts.GiveUp, Texts.Ok, Texts.Cancel];

    public static bool LeadsOn(Node node) =>
        node.Name == "AddCards"
        || node.Nearest<FlowerMark>() is not null
        || node.Nearest<LevelButton>() is not null
        || Says(node, Onward);

    public static bool LeadsHome(Node node) =>
        (node.Name == "Close" && !IsPaused)
        || node.Nearest<FlowerMark>() is not null
        || node.Nearest<MenuButton>() is not null
        || Says(node, IsPaused ? [Texts.SettingsExit] : Homeward);

    static bool IsPaused => PanelManager.Instance.Top is PanelPause && SceneManager.Instance.NowScene == SceneType.Play;

    static bool Says(Node node, Phrase[] texts) =>
        node is Button && node.Shown<Label>().Any(label => texts.Any(text => label.Text == text.ToString()));
}
