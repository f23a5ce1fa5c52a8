namespace Brindlemoor.Game.Play;

/// <summary>The place where one card can be kept for later. The HUD draws it; this takes its taps.</summary>
sealed class SaveSlot : Node
{
    const float FlightSeconds = 0.5f;
    const int FirstStage = 16;

    readonly Round round;

    public SaveSlot(Round round)
    {
        this.round = round;
        this.At(TableLayout.SavePos).Size = TableLayout.CardSize * Piles.CardScale;
    }

    static UISaveArea Widget => GameUIManager.Instance.SaveArea;

    /// <summary>Slides the slot in, on a level that has one.</summary>
    public void Show()
    {
        TakesTaps = round.Stage >= FirstStage && round.State.Level.IsUseSave;
        if (TakesTaps)
            Widget.SlideIn();
    }

    public void Tap()
    {
        if (Widget.AddMark.Active)
        {
            PanelManager.Instance.EnterPanel(PanelType.SaveArea);
            return;
        }

        var change = round.State.UseSaveSlot();
        if (change.Happened)
        {
            Carry(round.Cards[change.Card]);
            round.Draws.Show(change);
            round.Tutorial.Advance();
        }
        round.Referee.OnPickComplete();
    }

    /// <summary>Moves a card between the slot and the waste pile, to whichever the rules have put it on.</summary>
    public void Carry(Card card) => card.SlideTo(round.Piles.Send(card), FlightSeconds).Eased(Ease.InOutQuad);
}
