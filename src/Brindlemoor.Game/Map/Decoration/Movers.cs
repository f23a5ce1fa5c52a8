namespace Brindlemoor.Game.Map;

/// <summary>Bobs a few pixels up or down, like a cloud or anything afloat.</summary>
public sealed class CloudAni(string art) : Picture(art)
{
    protected override void OnStart() =>
        this.MoveToY(this.Y + Dice.Decor.Range(-10, 10), Dice.Decor.Range(1f, 2f))
            .Eased(Ease.InOutSine)
            .Looped(LoopMode.Yoyo);
}

/// <summary>Rises to just above its parent's origin and sinks back.</summary>
public sealed class RisingCloudAni(string art) : Picture(art)
{
    protected override void OnStart() => this.MoveTo(0, 20, 2).Eased(Ease.InOutSine).Looped(LoopMode.Yoyo);
}

/// <summary>Turns clockwise without end.</summary>
public sealed class Rotate(string art, float secondsPerTurn) : Picture(art)
{
    protected override void OnStart() =>
        this.RotateBy(-360, secondsPerTurn).Eased(Ease.Linear).Looped(LoopMode.Incremental);
}

/// <summary>Blows down across the screen from left to right, again and again.</summary>
public sealed class LeafAni(string art, float speed) : Picture(art)
{
    const float Edge = 500;
    const float Lowest = -1100;

    protected override void OnStart()
    {
        var start = new Vector3(-Edge, this.Y, 0);
        var end = new Vector3(Edge, Math.Max(Lowest, this.Y - Dice.Decor.Range(700, 1000)), 0);
        this.Commute(start, end, speed + Dice.Decor.Range(-20, 20));
    }
}

/// <summary>Drives across the screen and far beyond, then comes round again.</summary>
public sealed class CarAni(string art, float speed, bool isRight) : Picture(art)
{
    const float Edge = 2000;

    protected override void OnStart()
    {
        var endX = isRight ? Edge : -Edge;
        this.Commute(new(-endX, this.Y, 0), new(endX, this.Y, 0), speed);
    }
}

/// <summary>Carries what it holds through the points in straight lines, each lap going on from the end of the last.</summary>
public sealed class TaskTrailAni(IReadOnlyList<Vector3> points, float seconds) : Node
{
    protected override void OnStart() =>
        this.Follow(points, seconds, smooth: false).Eased(Ease.Linear).Looped(LoopMode.Incremental);
}

static class Commuting
{
    /// <summary>Goes to the end from wherever the node is, and after that from the start, at an even speed.</summary>
    public static void Commute(this Node node, Vector3 start, Vector3 end, float speed)
    {
        var first = node.Position;
        var (firstLap, lap) = (Vector3.Distance(first, end), Vector3.Distance(start, end));
        node.Animate(0, speed, 1, Show).Eased(Ease.Linear).Looped(LoopMode.Incremental);

        void Show(float travelled) =>
            node.Position =
                travelled < firstLap
                    ? Vector3.Lerp(first, end, travelled / firstLap)
                    : Vector3.Lerp(start, end, (travelled - firstLap) / lap % 1);
    }
}
