using Brindlemoor.Rules;

namespace Brindlemoor.Game.Play;

/// <summary>Card play as the rest of the game sees it: starts and clears a level, reports on it and passes orders on.</summary>
public sealed class GameManager : WorldSpace
{
    public GameManager() => Engine.Register(this);

    public static GameManager Instance =>
        Engine.Current.Find<GameManager>() ?? throw new InvalidOperationException("The table has not been made.");

    public TableState? Table { get; private set; }
    public FlowerData FlowerData { get; } = new(0);
    public bool CanTouch { get; set; }
    public bool IsGameOver { get; private set; }
    public int CurrentScore => Table?.Score ?? 0;
    public int CurrentStarCount => Table?.Stars() ?? 0;
    public int TargetScore => Table?.Level.TargetScore ?? 0;
    public int TargetCombo => Table?.Level.TargetCombo ?? 0;
    public int CurrentTargetCombo => Table?.StreakProgress ?? 0;
    public int TargetCard => Table?.Level.TargetCard ?? 0;
    public int CurrentTargetCard => Table?.GoldTaken ?? 0;
    public int BlueCardCount => Table?.Level.BlueCardCount ?? 0;
    public int CurrentBlueCard => Table?.BlueTaken ?? 0;

    public void Initialize() => IsGameOver = false;

    public void ResetData() => Table = null;

    public void NotifyStartTipFinish() => CanTouch = true;

    public bool CanUseTool(Tool tool) => Table is not null;

    public void UseTool(Tool tool) => Table?.ClearHistory();

    public void UseTool3(int cardCount) => Table?.AddHandCards(cardCount);

    public void AddJokerFromLeft() => Table?.AddJoker();

    public void AddBonusCard() => Table?.AddMeterCards();

    public bool UnDo() => Table?.Undo().Happened ?? false;

    public void Fail() => IsGameOver = true;

    public void Pass() => IsGameOver = true;

    public void RecycleAllCard() => CanTouch = false;
}
