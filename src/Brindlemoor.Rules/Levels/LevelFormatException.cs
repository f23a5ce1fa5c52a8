namespace Brindlemoor.Rules;

/// <summary>A level that cannot be read or written; the message says what is wrong with it.</summary>
public sealed class LevelFormatException(string message, Exception? cause = null) : FormatException(message, cause);
