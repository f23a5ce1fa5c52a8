namespace Brindlemoor.Platform.Storage;

/// <summary>Trouble with the saved progress that the player should hear of.</summary>
public enum StoreProblem
{
    /// <summary>The file was damaged; progress is back at the last good start.</summary>
    RestoredFromCopy,

    /// <summary>The file was damaged and there was no good copy.</summary>
    StartedAfresh,

    /// <summary>Progress cannot be written for now; the disk may be full.</summary>
    CannotWrite,
}
