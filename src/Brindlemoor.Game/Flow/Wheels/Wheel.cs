namespace Brindlemoor.Game.Flow;

/// <summary>What one sector of a wheel shows.</summary>
public sealed record WheelSegment(string Icon, Phrase? Label = null);

public enum WheelMotion
{
    /// <summary>Anticlockwise from the start, creeping to a halt anywhere within the sector.</summary>
    Glide,

    /// <summary>Clockwise from where it stands, for five seconds, to the middle of the sector.</summary>
    Sweep,
}

/// <summary>A prize wheel of eight sectors. The prize is drawn first; the wheel only brings it under the pointer.</summary>
public sealed class Wheel : Node
{
    public const int Sectors = 8;

    const float SectorAngle = 360f / Sectors;
    const int GlideTurns = 15;
    const int GlideJitter = 20;

    /// <summary>The share of the way left that a glide covers in a second: 2.7% in each of 60 frames.</summary>
    const float GlideRate = 0.027f * 60;

    const int SweepTurns = 5;
    const float SweepSeconds = 5;
    const int Bulbs = 16;

    readonly Picture face = new("Flow/Wheel/Face");
    readonly Picture pointer = new Picture("Flow/Wheel/Pointer").At(0, 278);
    readonly Node[] lights = [new(), new()];
    readonly WheelMotion motion;
    Routine? spin;

    public Wheel(IReadOnlyList<WheelSegment> segments, WheelMotion motion = WheelMotion.Glide)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(segments.Count, Sectors);
        this.motion = motion;
        Size = new(580);
        face.Add(segments.Select((segment, index) => Sector(segment).Turned(-AngleFor(index))));
        for (var i = 0; i < Bulbs; i++)
            lights[i % 2].Add(new Node { new Picture("Flow/Wheel/Light").At(0, 257) }.Turned(360f * i / Bulbs));
        Add([face, new Picture("Flow/Wheel/Frame"), .. lights, pointer]);
    }

    public bool IsSpinning => spin is { IsDone: false };

    /// <summary>The sector that is under the pointer now.</summary>
    public int Showing => (int)MathF.Round(face.Angle / AngleFor(1)) & (Sectors - 1);

    /// <summary>Spins until a sector rests under the pointer. A routine can yield the result.</summary>
    public Routine SpinTo(int sector)
    {
        spin?.Stop();
        face.KillTweens();
        return spin = Run(motion == WheelMotion.Glide ? Glide(sector) : Sweep(sector));
    }

    public void Reset()
    {
        spin?.Stop();
        face.KillTweens();
        face.Angle = 0;
    }

    protected override void OnFrame()
    {
        var glow = 0.5f + 0.5f * (float)Math.Sin(Engine.Time * (IsSpinning ? 18 : 4));
        (lights[0].Alpha, lights[1].Alpha) = (glow, 1 - glow);

        // The pegs between the sectors push the pointer aside as they pass.
        var fromPeg = SectorAngle / 2 - Math.Abs(float.Ieee754Remainder(face.Angle, SectorAngle));
        var push = IsSpinning ? Math.Max(0, 1 - fromPeg / 8) * -20 * Math.Sign(AngleFor(1)) : 0;
        pointer.Angle = float.Lerp(pointer.Angle, push, Math.Min(1, Engine.DeltaTime * 25));
    }

    static Node Sector(WheelSegment segment)
    {
        var sector = new Node { new Picture(segment.Icon, 100).At(0, 164) };
        if (segment.Label is { } label)
            sector.Add(new Caption(label, Styles.On(Palette.Oak, 30), 70).At(0, 100));
        return sector;
    }

    float AngleFor(int sector) => sector * (motion == WheelMotion.Glide ? SectorAngle : -SectorAngle);

    IEnumerable<Wait> Glide(int sector)
    {
        var end = GlideTurns * 360 + AngleFor(sector) + Dice.Decor.Range(-GlideJitter, GlideJitter);
        for (face.Angle = 0; face.Angle + 1 < end; )
        {
            yield return Wait.Frame;
            face.Angle += (end - face.Angle) * Math.Min(1, Engine.DeltaTime * GlideRate);
        }
    }

    IEnumerable<Wait> Sweep(int sector)
    {
        var start = (face.Angle % 360 + 360) % 360;
        yield return face.Animate(
            start,
            AngleFor(sector) - SweepTurns * 360,
            SweepSeconds,
            angle => face.Angle = angle
        );
    }
}
