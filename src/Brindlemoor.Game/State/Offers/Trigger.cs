namespace Brindlemoor.Game.State;

/// <summary>One condition under which a pack is offered.</summary>
public readonly record struct Trigger(TriggerType Type, int Value)
{
    static Trigger Never => new(TriggerType.UnlockLevel, DataManager.StageMax + 1);

    /// <summary>Whether the player meets it now. Wins and losses are written as level x 100 + count.</summary>
    public bool Holds() =>
        Type switch
        {
            TriggerType.LuncherCount => DataManager.GetLaunchCount() >= Value,
            TriggerType.PassCount => DataManager.GetPassCount(Value / 100) >= Value % 100,
            TriggerType.FailCount => DataManager.GetFailCount(Value / 100) >= Value % 100,
            TriggerType.GoldLessThan => DataManager.GetGoldCount() < Value,
            TriggerType.LifeLessThan => LivesModel.Instance.CurrentLives < Value,
            TriggerType.UnlockLevel => Value <= DataManager.StageMax && !DataManager.GetStageStatus(Value),
            TriggerType.ToolFireworkCount => DataManager.GetToolCount(Tool.Firework) <= Value,
            TriggerType.HaveBoughtGold => DataManager.GetBuyGoldCount() >= Value,
            TriggerType.ExitGoldShop => DataManager.GetExitGoldCount() >= Value,
            _ => false,
        };

    /// <summary>
    /// Reads groups joined by '%', each of Name-Value conditions joined by '|'. The last group comes first:
    /// players' stores remember the groups that have fired by that index.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<Trigger>> ParseGroups(string text) =>
        [.. Enumerable.Reverse(text.Split('%')).Select(group => group.Split('|').Select(Parse).ToArray())];

    static Trigger Parse(string condition)
    {
        var pieces = condition.Split('-');
        if (EnumNames.Find<TriggerType>(pieces[0].Trim()) is not { } type)
            return Never;
        return pieces.Length > 1
            ? new(type, int.Parse(pieces[1]))
            : throw new FormatException($"The condition {type} has no value.");
    }
}
