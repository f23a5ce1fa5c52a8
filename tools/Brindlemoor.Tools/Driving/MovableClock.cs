namespace Brindlemoor.Tools.Driving;

/// <summary>A device clock that stands still until it is moved, forward or back. Local time is universal time.</summary>
public sealed class MovableClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 5, 12, 10, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
