namespace Brindlemoor.Game.Garden;

/// <summary>Shows the seeds that are about to be planted, and plants them as it closes.</summary>
public sealed class PanelGetSeed : PanelBase
{
    readonly Caption count = new("", Styles.Gold(76));

    public static void Open(int seedCount)
    {
        var panels = PanelManager.Instance;
        panels.GetPanel<PanelGetSeed>(PanelType.GetSeed).count.Phrase = $"x{seedCount}";
        panels.EnterPanel(PanelType.GetSeed);
    }

    public override void OnEnter()
    {
        AudioManager.Instance.PlaySound(SoundName.PanelEnter);
        FadeIn(0.8f);
    }

    // The back key closes the panel too, and should not throw the seeds away.
    public override void OnExit()
    {
        base.OnExit();
        GameUIManager.Instance.Flower.SeedFlower();
    }

    protected override Node Build() =>
        new Dialog(Texts.SeedsTitle)
        {
            new Node
            {
                Shine.Rays(380),
                new Picture(Icons.Seed, 116).At(-78, -16).Turned(34),
                new Picture(Icons.Seed, 116).At(78, -20).Turned(-30),
                new Picture(Icons.Seed, 176),
                Shine.Twinkle(320, 200),
            }.Sized(Dialog.InnerWidth, 220),
            count,
            new Caption(Texts.SeedsForGarden, Styles.Soft(28), Dialog.InnerWidth, 76),
            Buttons.Main(Texts.SeedsAwesome, Close),
        };
}
