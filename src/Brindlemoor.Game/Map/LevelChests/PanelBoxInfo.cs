/*
 * Open fills in the sentence and the bar for one chest's level and then enters the panel; Play
 * closes it and opens the start panel of the highest open level.
 */
namespace Brindlemoor.Game.Map;

/// <summary>Says how far it still is to a chest, and offers to play on.</summary>
public sealed class PanelBoxInfo : PanelBase
{
    readonly Caption sentence = new("", Styles.Ink(34), Dialog.InnerWidth, 100);
    readonly ProgressBar progress = new(440, 52);

    public static void Open(int chestLevel)
    {
        PanelManager.Instance.GetPanel<PanelBoxInfo>(PanelType.BoxInfo).ShowInfo(chestLevel);
        PanelManager.Instance.EnterPanel(PanelType.BoxInfo);
    }

    protected override Node Build() =>
        new Dialog(Texts.ChestTitle, onClose: Close)
        {
            ChestDisplay.Of(new Rig("Chests/LevelChest", "close")),
            sentence,
            progress,
            Buttons.Main(Texts.Play, Play),
        };

    void ShowInfo(int chestLevel)
    {
        // The highest open level isn't won yet: with level 13 open and a chest at 20, the bar
        // stands at 0.6 and reads 12/20.
        var won = UIMap.HighestOpenLevel - 1;
        sentence.Phrase = Texts.ChestBeatLevel.With(chestLevel);
        (progress.Value, progress.Text) = ((float)won / chestLevel, $"{won}/{chestLevel}");
    }

    void Play()
    {
        Close();
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        PanelLevel.Open(UIMap.HighestOpenLevel);
    }
}
