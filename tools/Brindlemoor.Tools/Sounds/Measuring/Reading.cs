namespace Brindlemoor.Tools.Sounds;

/// <summary>What was measured of a sound as the player hears it, and what is wrong with it, if anything.</summary>
sealed record Reading(string Name, double Seconds, double Peak, double Loudness, string? Fault)
{
    public static string Heading => $"{"", -30}{"seconds", 8}{"peak dB", 9}{"LUFS", 7}";

    public override string ToString() => $"{Name, -30}{Seconds, 8:F2}{Peak, 9:F1}{Loudness, 7:F1}  {Fault}".TrimEnd();
}
