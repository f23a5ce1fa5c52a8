namespace Brindlemoor.Game.Flow;

/// <summary>Where the player stands in the endless round of timed tasks.</summary>
public static class TaskCycle
{
    public static IReadOnlyList<TimedTask> Tasks => Engine.Current.Content.Parse("TaskData.xml", TimedTask.ParseAll);

    /// <summary>Null before the first task, and when the stored number is not one of the cycle.</summary>
    public static TimedTask? Current =>
        DataManager.GetTaskIndex() is >= 1 and var number && number <= Tasks.Count ? Tasks[number - 1] : null;

    /// <summary>The target has been reached, in time or not.</summary>
    public static bool IsComplete => Current is { } task && DataManager.GetTaskCount() >= task.Count;

    /// <summary>Adds to the task's progress, if this is what it counts.</summary>
    public static void Count(TaskType type, int amount)
    {
        if (DataManager.GetTaskType() == type)
            DataManager.ChangeTaskCount(amount);
    }

    /// <summary>Starts the next task, with no progress and its full time.</summary>
    public static void ResetTaskData()
    {
        var index = Current is null ? 0 : DataManager.GetTaskIndex() % Tasks.Count;
        DataManager.SetTaskIndex(index + 1);
        DataManager.SetTaskType(Tasks[index].Type);
        DataManager.ChangeTaskCount(-DataManager.GetTaskCount());
        DataManager.SetTaskTime();
    }
}
