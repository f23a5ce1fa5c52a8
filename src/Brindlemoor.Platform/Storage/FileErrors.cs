namespace Brindlemoor.Platform.Storage;

/// <summary>Tells what a disk can do to a correct program from the program's own faults.</summary>
public static class FileErrors
{
    public static bool Covers(Exception error) => error is IOException or UnauthorizedAccessException;
}
