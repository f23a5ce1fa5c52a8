/*
 * Reads clips from text and works out how they pose a rig's bones at a given time. ReadAll turns
 * each track's bone name into an index, so a clip fits only poses laid out in the order that
 * findBone counts in. Apply then lets the tracks change those poses in place, one channel each, in
 * file order.
 */
namespace Brindlemoor.Platform.Drawing;

/// <summary>
/// Clip files use these names, in any case, so renaming one breaks the files that have it.
/// </summary>
enum Channel
{
    X,
    Y,
    Angle,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>How far a bone is from rest, and how opaque it is.</summary>
record struct Pose(Vector2 Shift, float Turn, Vector2 Scale, float Alpha)
{
    public static Pose RestOf(Bone bone) => new(Vector2.Zero, 0, Vector2.One, bone.Alpha);

    /// <summary>
    /// Turns go the shorter way round: from 350 to 10 the remainder is 20, so halfway gives 10 - 20
    /// * 0.5 = 0. The result ends exactly on b.Turn, but may start whole turns away from a.Turn.
    /// </summary>
    public static Pose Lerp(Pose a, Pose b, float t) =>
        new(
            Vector2.Lerp(a.Shift, b.Shift, t),
            b.Turn - float.Ieee754Remainder(b.Turn - a.Turn, 360) * (1 - t),
            Vector2.Lerp(a.Scale, b.Scale, t),
            float.Lerp(a.Alpha, b.Alpha, t)
        );

    /// <summary>
    /// Scales multiply what is there, so that Scale and ScaleX tracks add up; the other channels
    /// replace it, and the last track wins.
    /// </summary>
    public readonly Pose With(Channel channel, float value) =>
        channel switch
        {
            Channel.X => this with { Shift = Shift with { X = value } },
            Channel.Y => this with { Shift = Shift with { Y = value } },
            Channel.Angle => this with { Turn = value },
            Channel.Scale => this with { Scale = Scale * value },
            Channel.ScaleX => this with { Scale = Scale * new Vector2(value, 1) },
            Channel.ScaleY => this with { Scale = Scale * new Vector2(1, value) },
            _ => this with { Alpha = value },
        };
}

/// <summary>
/// A named animation of a rig. In its file, a line "clip NAME SECONDS" is followed by one line for each track:
/// "BONE CHANNEL TIME:VALUE... [EASE]". Tracks of bones that a rig lacks are skipped, so rigs can share a file.
/// </summary>
sealed class RigClip(string name, float seconds)
{
    readonly List<Track> tracks = [];

    public string Name => name;
    public float Seconds => seconds;

    public static Dictionary<string, RigClip> ReadAll(IEnumerable<string> lines, Func<string, int> findBone)
    {
        var clips = new List<RigClip>();
        foreach (var line in lines)
        {
            switch (line.Split('#')[0].Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            {
                case []:
                    break;
                case ["clip", var name, var seconds]:
                    clips.Add(new RigClip(name, SvgFile.Numbers(seconds)[0]));
                    break;
                case [var bone, var channel, .. { Length: > 0 } keys] when clips.Count > 0:
                    // A skipped track is not parsed at all, so its channel and keys go unchecked.
                    if (findBone(bone) is >= 0 and var index)
                        clips[^1].tracks.Add(Track.Read(index, channel, keys));
                    break;
                default:
                    throw new InvalidDataException($"Neither a clip nor a track: {line}");
            }
        }
        // Throws if two clips share a name.
        return clips.ToDictionary(clip => clip.Name);
    }

    /// <summary>
    /// Poses should be at rest beforehand, since scales would otherwise build up from call to call.
    /// Time is not wrapped at Seconds.
    /// </summary>
    public void Apply(float time, Span<Pose> poses)
    {
        foreach (var track in tracks)
            poses[track.Bone] = poses[track.Bone].With(track.Channel, track.At(time));
    }

    sealed record Track(int Bone, Channel Channel, (float Time, float Value)[] Keys, Ease Ease)
    {
        public static Track Read(int bone, string channel, string[] words)
        {
            // Only a last word without a colon is an ease: "0:0 0.5:30" has two keys and gets
            // InOutSine.
            var hasEase = !words[^1].Contains(':');
            var keys = words[..^(hasEase ? 1 : 0)].Select(word => SvgFile.Numbers(word.Replace(':', ' ')));
            var ease = hasEase ? Enum.Parse<Ease>(words[^1], ignoreCase: true) : Ease.InOutSine;
            return new(
                bone,
                Enum.Parse<Channel>(channel, ignoreCase: true),
                [.. keys.Select(key => (key[0], key[1]))],
                ease
            );
        }

        /// <summary>
        /// Needs at least one key, with times in rising order; the end values hold outside them.
        /// Two keys at one time make a jump: with 0:0 1:5 1:9, time 1 gives 9, and the empty span
        /// between them is never divided by.
        /// </summary>
        public float At(float time)
        {
            if (time < Keys[0].Time)
                return Keys[0].Value;
            for (var i = 1; i < Keys.Length; i++)
            {
                var (from, to) = (Keys[i - 1], Keys[i]);
                if (time < to.Time)
                    return float.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
            }
            return Keys[^1].Value;
        }
    }
}
