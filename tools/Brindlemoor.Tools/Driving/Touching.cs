namespace Brindlemoor.Tools.Driving;

/// <summary>What a player does. All of it goes through the real input, so what is covered cannot be tapped.</summary>
public static class Touching
{
    const float Patience = 10;

    // The middle first; then nearer the edges, for a card that others lie over.
    static readonly Vector2[] Aims =
    [
        Vector2.Zero,
        .. from y in new[] { 0.25f, 0, -0.25f, 0.44f, -0.44f }
        from x in new[] { 0, -0.25f, 0.25f, -0.44f, 0.44f }
        select new Vector2(x, y),
    ];

    extension(Engine engine)
    {
        /// <summary>A point at which a tap would now reach the node; null if it is covered, off screen or off.</summary>
        public Vector2? Reach(Node node)
        {
            if (engine.Input.IsSuspended)
                return null;
            foreach (
                var target in node.Shown<Node>()
                    .Where(target => target.TakesTaps && target is not Button { Interactable: false })
            )
            {
                foreach (var aim in Aims)
                {
                    var point = target.ToScreen(new(target.Bounds.Center + aim * target.Size, 0)).AsVector2();
                    if (engine.Input.NodeAt(point) == target)
                        return point;
                }
            }
            return null;
        }
    }

    extension(GameDriver game)
    {
        /// <summary>Taps the button with this text on it, or else with this name, once it can be reached.</summary>
        public void Tap(Phrase textOrName) =>
            game.TapFirst(() => game.Engine.Root.ButtonsWith(textOrName), $"\"{textOrName}\"");

        /// <summary>Taps a node of a kind, once one can be reached.</summary>
        public void Tap<T>(Func<T, bool>? where = null)
            where T : Node => game.TapFirst(() => game.All<T>().Where(where ?? (_ => true)), typeof(T).Name);

        /// <summary>Taps a node, or the first thing under it that takes taps, once it can be reached.</summary>
        public void Tap(Node node) => game.TapFirst(() => [node], node.ToString());

        /// <summary>Taps a point of the screen, whatever is there.</summary>
        public void TapAt(Vector2 point)
        {
            game.Engine.Input.ReportDown(point);
            game.Engine.Input.ReportUp(point);
            game.Step();
        }

        public Vector2? Reach(Node node) => game.Engine.Reach(node);

        /// <summary>All that takes taps and is not covered, each with a point at which a tap lands on it.</summary>
        public List<(Node Node, Vector2 Point)> Reachable() => game.Engine.Input.Reachable(Aims);

        public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
        {
            game.Engine.Input.ReportDown(from);
            var frames = Math.Max(1, (int)(seconds / game.FrameSeconds));
            for (var frame = 1; frame <= frames; frame++)
            {
                game.Step();
                game.Engine.Input.ReportMove(Vector2.Lerp(from, to, (float)frame / frames));
            }
            game.Engine.Input.ReportUp(to);
            game.Step();
        }

        public void TurnWheel(float notches, Vector2 at = default)
        {
            game.Engine.Input.ReportMove(at);
            game.Engine.Input.ReportWheel(notches);
            game.Step();
        }

        public void PressBack() => game.Press(Key.Back);

        public void Press(Key key)
        {
            game.Engine.Input.ReportKey(key, isDown: true);
            game.Engine.Input.ReportKey(key, isDown: false);
            game.Step();
        }

        void TapFirst(Func<IEnumerable<Node>> candidates, string what)
        {
            Vector2? point = null;
            if (
                !game.TryWaitUntil(
                    () =>
                        (
                            point = candidates()
                                .Select(node => game.Reach(node))
                                .FirstOrDefault(found => found is not null)
                        )
                            is not null,
                    Patience
                )
            )
            {
                var why = candidates().FirstOrDefault() is { } node
                    ? $"over its middle lies {game.Engine.Input.NodeAt(node.ScreenBounds.Center)?.ToString() ?? "nothing that takes taps"}"
                    : "it is not shown";
                throw new DriverException($"Cannot tap {what}: {why}.");
            }
            game.TapAt(point!.Value);
        }
    }
}
