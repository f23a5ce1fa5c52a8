namespace Brindlemoor.Game.Map;

/// <summary>Confirms, for two seconds, a reward that its opener pays.</summary>
public sealed class UISuccessful : UIBasePanel
{
    const float ShownSeconds = 2;

    readonly Row prizes = new() { Gap = 8 };

    /// <summary>For a reward of one or two kinds.</summary>
    public static void Open(Grant grant) =>
        Open(
            new Message([
                .. grant.Items().Select(item => new Item(PictureOf(item.Kind), LabelOf(item.Kind, item.Count))),
            ])
        );

    public static void OpenChicken() =>
        Open(new Message([new Item("Store/Hen", Texts.PrizeTimes.With(1, Texts.Chicken))]));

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
        var (side, width) = items.Count > 1 ? (150, Dialog.InnerWidth / 2 - 4) : (190, Dialog.InnerWidth);
        prizes.DestroyChildren();
        prizes.Add(items.Select(item => Prize(item, side, width)));
    }

    protected override Node Build() =>
        new Dialog(Texts.Congratulations, gap: 8)
        {
            new Caption(Texts.YouHaveGot, Styles.Ink(32), Dialog.InnerWidth),
            Prizes.Showcase(prizes, 250).With(Shine.Burst(280)),
        };

    /// <summary>Named under its picture, since one line that named them all broke wherever it liked.</summary>
    static Column Prize(Item item, float side, float width) =>
        new Column { Gap = 6 }.With(new Picture(item.Art, side), new Caption(item.Label, Styles.Ink(30), width));

    static void Open(Message message)
    {
        Engine.Current.Register(message);
        UIManager.Instance.OpenPanel(UIPanelType.UISuccessful);
    }

    static string PictureOf(RewardKind kind) => kind == RewardKind.Coins ? "Store/Coins2" : Icons.Of(kind);

    /// <summary>
    /// Coins are counted in the language's own forms, as "30 монет" or "30 de monede"; the other kinds go by names
    /// that are often not nouns, such as "All face up", so they are counted as times.
    /// </summary>
    static Phrase LabelOf(RewardKind kind, int count) =>
        kind switch
        {
            RewardKind.Coins => Texts.PrizeCoins.Counting(count),
            RewardKind.Lives => Texts.PrizeTimes.With(count, Texts.Lives),
            RewardKind.Undo => Texts.PrizeTimes.With(count, Texts.Undo),
            _ => Texts.PrizeTimes.With(count, kind.AsTool()?.Title ?? Texts.Coins),
        };

    sealed record Item(string Art, Phrase Label);

    sealed record Message(IReadOnlyList<Item> Items);
}
