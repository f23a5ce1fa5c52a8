namespace Brindlemoor.Platform.Scene;

/// <summary>Short forms for composing a screen in one expression, and for searching it.</summary>
public static class Composing
{
    extension<T>(T node)
        where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 place)
        {
            node.Position = new(place, node.Position.Z);
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Size = new(width, height);
            return node;
        }

        public T Scaled(float scale)
        {
            node.Scale = new(scale);
            return node;
        }

        public T Mirrored()
        {
            node.Scale *= new Vector3(-1, 1, 1);
            return node;
        }

        public T Turned(float degrees)
        {
            node.Angle = degrees;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        public T On(DrawLayer layer)
        {
            node.Layer = layer;
            return node;
        }

        /// <summary>Adds children and returns the parent.</summary>
        public T With(params Node[] children)
        {
            node.Add(children);
            return node;
        }

        /// <summary>Joins a parent and returns the child.</summary>
        public T Under(Node parent)
        {
            parent.Add(node);
            return node;
        }
    }

    extension(Node node)
    {
        /// <summary>Everything under the node, active or not, parents before their children.</summary>
        public IEnumerable<Node> Descendants()
        {
            var waiting = new Stack<Node>([node]);
            while (waiting.TryPop(out var next))
            {
                if (next != node)
                    yield return next;
                for (var i = next.Children.Count - 1; i >= 0; i--)
                    waiting.Push(next.Children[i]);
            }
        }

        /// <summary>The node itself or the nearest one above it that is a <typeparamref name="T"/>.</summary>
        public T? Nearest<T>()
            where T : class => node as T ?? node.Parent?.Nearest<T>();

        /// <summary>Whether the node is <paramref name="branch"/> or lies under it.</summary>
        public bool IsWithin(Node branch) => node == branch || (node.Parent?.IsWithin(branch) ?? false);
    }
}
