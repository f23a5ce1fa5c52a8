namespace Brindlemoor.Platform.Widgets;

/// <summary>An SVG picture whose bones move by named clips. Its origin is that of the file.</summary>
public class Rig : Node
{
    /// <summary>One clip melts into the next over this time, so that no limb snaps.</summary>
    const float BlendSeconds = 0.12f;

    readonly Skeleton skeleton;
    readonly Queue<Playback> queue = new();
    readonly Pose[] poses;
    readonly Pose[] earlierPoses;
    readonly (Matrix3x2 Matrix, float Alpha)[] joints;
    Playback? current;
    float time;
    float blendLeft;

    /// <param name="clip">A clip to loop from the start.</param>
    public Rig(string art, string? clip = null)
    {
        var file = Engine.Content.Art(art);
        skeleton = Engine.Content.Skeleton(art);
        (Name, Size, Pivot) = (art, file.Size, new Vector2(-file.Corner.X, file.Corner.Y + file.Size.Y) / file.Size);
        var count = skeleton.Bones.Count;
        (poses, earlierPoses, joints) = (new Pose[count], new Pose[count], new (Matrix3x2, float)[count]);
        if (clip is not null)
            Play(clip, loop: true);
    }

    public float Speed { get; set; } = 1;

    /// <summary>The clip on show. One that does not loop stays on its last frame.</summary>
    public string? Playing => current?.Clip.Name;

    public IEnumerable<string> ClipNames => skeleton.Clips.Keys;

    internal override bool IsDrawn => true;

    public float LengthOf(string clip) => Find(clip).Seconds;

    /// <summary>Starts a clip now and forgets what was queued.</summary>
    public void Play(string clip, bool loop = false)
    {
        queue.Clear();
        Switch(new(Find(clip), loop, 0));
    }

    /// <summary>Starts a clip <paramref name="early"/> seconds before the one ahead of it next comes to its end.</summary>
    public void Queue(string clip, bool loop = false, float early = 0)
    {
        if (current is null)
            Play(clip, loop);
        else
            queue.Enqueue(new(Find(clip), loop, early));
    }

    protected override void OnFrame()
    {
        if (current is not { } playing)
            return;
        var seconds = Engine.DeltaTimeOf(this);
        time += seconds * Speed;
        blendLeft -= seconds;
        if (queue.TryPeek(out var next) && time >= playing.Clip.Seconds - next.Early)
            Switch(queue.Dequeue());
        else if (playing.Loops && playing.Clip.Seconds > 0)
            time %= playing.Clip.Seconds;
    }

    internal override void Draw(Painter painter)
    {
        StrikePose();
        var color = painter.Color;
        joints[0] = (painter.Matrix, 1);
        for (var i = 1; i < joints.Length; i++)
        {
            var (bone, pose) = (skeleton.Bones[i], poses[i]);
            var local =
                Matrix3x2.CreateScale(bone.Scale * pose.Scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(bone.Angle + pose.Turn));
            local.Translation = bone.Offset + pose.Shift;
            joints[i] = (local * joints[bone.Parent].Matrix, pose.Alpha * joints[bone.Parent].Alpha);
        }
        for (var i = 0; i < skeleton.Pieces.Count; i++)
        {
            var (bone, art) = skeleton.Pieces[i];
            (painter.Matrix, painter.Color) = (joints[bone].Matrix, color.Faded(joints[bone].Alpha));
            painter.Draw(art, art.Area);
        }
    }

    RigClip Find(string clip) =>
        skeleton.Clips.GetValueOrDefault(clip) ?? throw new KeyNotFoundException($"{Name} has no clip \"{clip}\".");

    void Switch(Playback next)
    {
        StrikePose();
        poses.CopyTo(earlierPoses, 0);
        blendLeft = current is null || !IsActiveInTree ? 0 : BlendSeconds;
        (current, time) = (next, 0);
    }

    void StrikePose()
    {
        for (var i = 0; i < poses.Length; i++)
            poses[i] = Pose.RestOf(skeleton.Bones[i]);
        current?.Clip.Apply(time, poses);
        for (var i = 0; blendLeft > 0 && i < poses.Length; i++)
            poses[i] = Pose.Lerp(earlierPoses[i], poses[i], 1 - blendLeft / BlendSeconds);
    }

    readonly record struct Playback(RigClip Clip, bool Loops, float Early);
}
