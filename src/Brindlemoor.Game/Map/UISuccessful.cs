namespace Brindlemoor.Game.Map;

/// <summary>Confirms, for two seconds, a reward that its opener pays.</summary>
public sealed class UISuccessful : UIBasePanel
{
    const float ShownSeconds = 2;

    readonly Row pictures = new() { Gap = 8 };
    readonly Caption textBottom = new("", Styles.Ink(32), Dialog.InnerWidth, 96);

    /// <summary>For a reward of one or two kinds.</summary>
    public static void Open(Grant grant) =>
        Open(
            new Message([
                .. grant.Items().Select(item => new Item(PictureOf(item.Kind), item.Count, NameOf(item.Kind))),
            ])
        );

    public static void OpenChicken() => Open(new Message([new Item("Store/Hen", 1, Texts.Chicken)]));

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshContent();
        AudioManager.Instance.PlayEffect(EffectName.Successful);
        CloseAfter(ShownSeconds - PopAnimator.CloseSeconds);
    }

    public override void RefreshContent()
    {
        var items = Engine.Find<Message>()?.Items ?? [];
        pictures.DestroyChildren();
        pictures.Add(items.Select(item => new Picture(item.Art, items.Count > 1 ? 170 : 210)));
        textBottom.Phrase = items.Aggregate(Texts.YouHaveGot, (line, item) => line + $" {item.Count} " + item.Name);
    }

    protected override Node Build() =>
        new Dialog(Texts.Congratulations, gap: 8) { Prizes.Showcase(pictures, 250).With(Shine.Burst(280)), textBottom };

    static void Open(Message message)
    {
        Engine.Current.Register(message);
        UIManager.Instance.OpenPanel(UIPanelType.UISuccessful);
    }

    static string PictureOf(RewardKind kind) => kind == RewardKind.Coins ? "Store/Coins2" : Icons.Of(kind);

    static Phrase NameOf(RewardKind kind) =>
        kind switch
        {
            RewardKind.Lives => Texts.Lives,
            RewardKind.Undo => Texts.Undo,
            _ => kind.AsTool()?.Title ?? Texts.Coins,
        };

    sealed record Item(string Art, int Count, Phrase Name);

    sealed record Message(IReadOnlyList<Item> Items);
}
