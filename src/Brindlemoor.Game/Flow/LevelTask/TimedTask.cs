/*
 * Holds one timed task and reads the whole list of them from XML. ParseAll goes through the
 * numbered elements in order, Read turns each into a record, and Member matches the enum names.
 * The private Bonus pair is chosen from BonusType, and RewardKind, Reward and RewardText draw on
 * it, so what is paid and the words for it come from the same case.
 */
using System.Xml.Linq;

namespace Brindlemoor.Game.Flow;

/// <summary>One task of the cycle: so many of something within so many minutes, for a reward.</summary>
public sealed record TimedTask(TaskType Type, int Minutes, int Count, LevelBonusType BonusType, int BonusValue)
{
    public RewardKind RewardKind => Bonus.Kind;
    public Grant Reward => Grant.Of(Bonus.Kind, BonusValue);
    public Phrase RewardText => Bonus.Text.With(BonusValue);

    /// <summary>
    /// A type without a case of its own reads as a seed task, the same fallback as in
    /// TaskEmblem.Of.
    /// </summary>
    public Phrase Text =>
        (
            Type switch
            {
                TaskType.CardJ => Texts.TaskCardJ,
                TaskType.CardQ => Texts.TaskCardQ,
                TaskType.CardK => Texts.TaskCardK,
                TaskType.CardA => Texts.TaskCardA,
                TaskType.CardSpade => Texts.TaskCardSpade,
                TaskType.CardHeart => Texts.TaskCardHeart,
                TaskType.CardClub => Texts.TaskCardClub,
                TaskType.CardDiamond => Texts.TaskCardDiamond,
                TaskType.PlayCount => Texts.TaskPlayCount,
                TaskType.WinCount => Texts.TaskWinCount,
                _ => Texts.TaskSeedCount,
            }
        ).With(Count);

    (RewardKind Kind, Phrase Text) Bonus =>
        BonusType switch
        {
            LevelBonusType.Gold => (RewardKind.Coins, Texts.TaskPaysCoins),
            LevelBonusType.Life => (RewardKind.Lives, Texts.TaskPaysLives),
            LevelBonusType.Joker => (RewardKind.Joker, Texts.TaskPaysJoker),
            LevelBonusType.Add5Card => (RewardKind.Hammer, Texts.TaskPaysHammer),
            LevelBonusType.Hammer => (RewardKind.FiveCards, Texts.TaskPaysFiveCards),
            LevelBonusType.Rocket => (RewardKind.Firework, Texts.TaskPaysFirework),
            LevelBonusType.CardsFaceup => (RewardKind.FaceUp, Texts.TaskPaysFaceUp),
            LevelBonusType.SeeNextCard => (RewardKind.SeeNext, Texts.TaskPaysSeeNext),
            LevelBonusType.RemoveAllBlockers => (RewardKind.RemoveObstacles, Texts.TaskPaysRemoveObstacles),
            _ => (RewardKind.Undo, Texts.TaskPaysUndo),
        };

    /// <summary>Reads Task1, Task2 and so on, up to the first number that is missing.</summary>
    public static IReadOnlyList<TimedTask> ParseAll(string xml)
    {
        var root = PlainXml.Parse(xml).Child("TaskData");
        // Task1 is read unconditionally, so a returned list holds at least one task. TaskCycle
        // needs that when it starts from Tasks[0] or divides by Tasks.Count.
        List<TimedTask> tasks = [Read(root.Child("Task1"))];
        // The next name comes from the count so far: with two tasks read, it looks for Task3. If
        // that is missing, a Task4 in the data is not reached.
        while (root.Element($"Task{tasks.Count + 1}") is { } next)
            tasks.Add(Read(next));
        return tasks;
    }

    static TimedTask Read(XElement task) =>
        new(
            Member<TaskType>(task, "TaskType"),
            task.Number("Time"),
            task.Number("Count"),
            Member<LevelBonusType>(task, "BonusType"),
            task.Number("BonusValue")
        );

    /// <summary>
    /// An unknown enum name throws with the element and field in the message, so one bad task fails
    /// the whole list.
    /// </summary>
    static T Member<T>(XElement task, string name)
        where T : struct, Enum =>
        EnumNames.Find<T>(task.Child(name).Value) ?? throw new FormatException($"{task.Name} has an unknown {name}.");
}
