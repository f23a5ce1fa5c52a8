namespace Brindlemoor.Platform.Timing;

/// <summary>Something whose end a routine can wait for.</summary>
public interface IAwaitable
{
    bool IsDone { get; }
}

/// <summary>What a routine yields. A tween, another routine and a download can be yielded as they are.</summary>
public readonly struct Wait
{
    Wait(float seconds, object? subject) => (Duration, Subject) = (seconds, subject);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }
    internal object? Subject { get; }

    public static implicit operator Wait(Tween tween) => new(0, tween);

    public static implicit operator Wait(Routine routine) => new(0, routine);

    public static implicit operator Wait(Download download) => new(0, download);

    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Until the condition holds, which is first asked in the next frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Runs another script as a part of this routine, losing no frame before or after it.</summary>
    public static Wait For(IEnumerable<Wait> script) => new(0, script);
}
