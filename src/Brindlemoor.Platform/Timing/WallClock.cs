namespace Brindlemoor.Platform.Timing;

/// <summary>The device's clock, which the player can set either way.</summary>
public static class WallClock
{
    /// <summary>The local time.</summary>
    public static DateTime Now => Engine.Current.Clock.GetLocalNow().DateTime;
}
