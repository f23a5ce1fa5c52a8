namespace Brindlemoor.Game.Play;

/// <summary>Draws the tutorials: a mask, lights on cards, and pages of advice. What may be tapped is the table's affair.</summary>
public sealed class TipManager : Node
{
    const float MaskAlpha = 0.5f;
    const float SaveSlotScale = 1.1f;

    readonly Node overlay = new() { Order = 5 };
    readonly List<Action<bool>> lifts = [];

    /// <summary>What a tap on the mask does while a page waits for one.</summary>
    Action? onMaskTap;

    public TipManager()
    {
        Layer = Layers.Tip;
        Mask.Order = -5;
        Add([Mask, overlay]);
        ResetData();
    }

    public static TipManager Instance => Engine.Current.Shared<TipManager>();

    public Node Mask { get; } = Plates.Dimmer(0);

    static GameUIManager Hud => GameUIManager.Instance;

    /// <summary>Marks cards where they lie, without dimming the table. The first is the one to tap.</summary>
    public void ShowTip(Phrase hint, params Card[] cards)
    {
        Clear();
        FadeMaskOut();
        overlay.Add(TipPages.Hint(hint));
        overlay.Add(cards.Select((card, i) => TipLight.On(card, pulses: i == 0, points: i == 0)).Reverse());
    }

    public void ShowSaveAreaTip(Card wasteTop)
    {
        Dim(takesTaps: false);
        Lift(wasteTop.Lift);
        Lift(Hud.SaveArea.Lift);
        overlay.With(
            TipPages.Hint(Texts.TipPark),
            TipLight.On(wasteTop, pulses: false, points: false),
            new TipLight(Hud.SaveArea, SaveSlotScale, pulses: true, points: true)
        );
    }

    /// <summary>Takes down whichever tip is showing.</summary>
    public void ExitTip()
    {
        Clear();
        FadeMaskOut();
    }

    public void ShowComboTip() =>
        Explain(
            Hud.CardTarget.Streak,
            "Table/Targets/Streak",
            Texts.TipStreak.With(GameManager.Instance.TargetCombo),
            ExitTip
        );

    public void ShowBlueTip() =>
        Explain(
            Hud.CardTarget.Blue,
            "Cards/BackBlue",
            Texts.TipBlue,
            then: () => Explain(Hud.CardTarget.Gold, "Cards/BackGold", Texts.TipBlueBeforeGold, ExitTip)
        );

    /// <summary>Lights the cards that the hammer may take.</summary>
    public void ShowTool2Tip(IEnumerable<Card> cards)
    {
        Dim(takesTaps: false);
        foreach (var card in cards)
        {
            Lift(card.Lift);
            overlay.Add(TipLight.On(card, pulses: true, points: false));
        }
        overlay.Add(TipPages.Hint(Texts.TipHammer));
    }

    /// <summary>Dims the table under the advice on zooming, but lets every press through: the one that hides it plays on.</summary>
    public void ShowScaleTip(bool show)
    {
        if (!show)
        {
            ExitTip();
            return;
        }
        Dim(takesTaps: false);
        overlay.Add(TipPages.Pinch());
    }

    /// <summary>Dims and shields everything that is not on the tip layer.</summary>
    public void ShowMask(bool show)
    {
        if (show)
            Dim(takesTaps: true);
        else
            ExitTip();
    }

    public void ResetData()
    {
        ExitTip();
        Mask.CompleteTweens();
    }

    protected override void OnFrame()
    {
        if (Input.PressedNode == Mask)
            onMaskTap?.Invoke();
    }

    void Explain(TargetSlot slot, string art, Phrase text, Action then)
    {
        Dim(takesTaps: true);
        Lift(slot.Lift);
        overlay.Add(TipPages.Target(slot, art, text));
        onMaskTap = then;
    }

    void Dim(bool takesTaps)
    {
        Clear();
        Mask.TakesTaps = takesTaps;
        Mask.KillTweens();
        Mask.FadeTo(MaskAlpha, 0.5f);
    }

    void FadeMaskOut()
    {
        Mask.TakesTaps = false;
        Mask.KillTweens();
        Mask.FadeTo(0, 0.25f);
    }

    void Lift(Action<bool> lift)
    {
        lift(true);
        lifts.Add(lift);
    }

    void Clear()
    {
        lifts.ForEach(lift => lift(false));
        lifts.Clear();
        overlay.DestroyChildren();
        onMaskTap = null;
    }
}
