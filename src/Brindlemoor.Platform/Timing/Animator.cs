namespace Brindlemoor.Platform.Timing;

/// <summary>Plays short named clips, one at a time, while it is active.</summary>
public class Animator : Node
{
    readonly Dictionary<string, (float Seconds, Action<float> Pose)> clips = [];
    float time;

    public float Speed { get; set; } = 1;

    /// <summary>The clip that is running, if any.</summary>
    public string? Playing { get; private set; }

    /// <summary>Raised with a clip's name after its last frame, but not for a clip that another has cut short.</summary>
    public Signal<string> Finished { get; } = new();

    /// <summary>Defines a clip by what it shows at each share (0 to 1) of its length.</summary>
    public void Add(string name, float seconds, Action<float> pose) => clips[name] = (seconds, pose);

    public bool Has(string name) => clips.ContainsKey(name);

    /// <summary>Starts a clip from its beginning.</summary>
    public void Trigger(string name)
    {
        clips[name].Pose(0);
        (Playing, time) = (name, 0);
    }

    /// <summary>Stops where it is, and reports no end.</summary>
    public void Stop() => Playing = null;

    protected override void OnFrame()
    {
        if (Playing is not { } name)
            return;
        var (seconds, pose) = clips[name];
        time += Engine.DeltaTimeOf(this) * Speed;
        Engine.Guard(pose, time < seconds ? time / seconds : 1);
        if (time >= seconds)
        {
            Playing = null;
            Finished.Raise(name);
        }
    }
}
