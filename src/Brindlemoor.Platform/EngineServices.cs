namespace Brindlemoor.Platform;

/// <summary>Everything from the outside world that a running game is handed.</summary>
public sealed record EngineServices
{
    public required ContentLibrary Content { get; init; }
    public required KeyValueStore Store { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }
    public required IWebClient Web { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required IDevice Device { get; init; }
    public required ILog Log { get; init; }
}
