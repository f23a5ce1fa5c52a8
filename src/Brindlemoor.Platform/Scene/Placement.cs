namespace Brindlemoor.Platform.Scene;

/// <summary>Where a node is, in each of the spaces.</summary>
public static class Placement
{
    extension(Node node)
    {
        public float X
        {
            get => node.Position.X;
            set => node.Position = node.Position with { X = value };
        }

        public float Y
        {
            get => node.Position.Y;
            set => node.Position = node.Position with { Y = value };
        }

        /// <summary>The turn about z, in degrees anticlockwise.</summary>
        public float Angle
        {
            get => node.Angles.Z;
            set => node.Angles = node.Angles with { Z = value };
        }

        public Vector3 ScreenPosition
        {
            get => node.Parent?.ToScreen(node.Position) ?? node.Position;
            set => node.Position = node.Parent?.FromScreen(value) ?? value;
        }

        public Vector3 WorldPosition
        {
            get => node.ScreenPosition / Screen.PixelsPerUnit;
            set => node.ScreenPosition = value * Screen.PixelsPerUnit;
        }

        /// <summary>The node's scale times those of all above it.</summary>
        public Vector3 ScreenScale => node.Scale * (node.Parent?.ScreenScale ?? Vector3.One);

        public float ScreenAngle => node.Angle + (node.Parent?.ScreenAngle ?? 0);

        /// <summary>The node's rectangle in its own units.</summary>
        public Rect Bounds => new(-node.Size * node.Pivot, node.Size * (Vector2.One - node.Pivot));

        public Rect ScreenBounds => node.Bounds.Transform(node.ScreenMatrix);

        /// <summary>Whether the node's own turns about x and y have put its back to the viewer.</summary>
        public bool IsTurnedOver => Squash(node.Angles.X) * Squash(node.Angles.Y) < 0;

        internal Matrix3x2 LocalMatrix
        {
            get
            {
                var (position, angles, scale) = (node.Position, node.Angles, node.Scale);
                var across = scale.X * Squash(angles.Y) * (node.Side == Side.Back ? -1 : 1);
                var up = scale.Y * Squash(angles.X);
                var (sin, cos) = angles.Z == 0 ? (0, 1) : float.SinCosPi(angles.Z / 180);
                return new(cos * across, sin * across, -sin * up, cos * up, position.X, position.Y);
            }
        }

        internal Matrix3x2 ScreenMatrix => node.LocalMatrix * (node.Parent?.ScreenMatrix ?? Matrix3x2.Identity);

        public Vector3 GetPosition(Space space) =>
            space switch
            {
                Space.Screen => node.ScreenPosition,
                Space.World => node.WorldPosition,
                _ => node.Position,
            };

        public void SetPosition(Vector3 position, Space space)
        {
            if (space == Space.Local)
                node.Position = position;
            else
                node.ScreenPosition = space == Space.World ? position * Screen.PixelsPerUnit : position;
        }

        /// <summary>Where a point in the node's own units lies on the screen.</summary>
        public Vector3 ToScreen(Vector3 point)
        {
            var flat = Vector2.Transform(point.AsVector2(), node.LocalMatrix);
            var inParent = new Vector3(flat, node.Position.Z + point.Z * node.Scale.Z);
            return node.Parent?.ToScreen(inParent) ?? inParent;
        }

        /// <summary>A point of the screen in the node's own units; its origin while the node is scaled to nothing.</summary>
        public Vector3 FromScreen(Vector3 point)
        {
            if (!Matrix3x2.Invert(node.ScreenMatrix, out var inverse))
                return Vector3.Zero;
            var depthScale = node.ScreenScale.Z;
            var depth = depthScale == 0 ? 0 : (point.Z - node.ScreenPosition.Z) / depthScale;
            return new(Vector2.Transform(point.AsVector2(), inverse), depth);
        }

        /// <summary>Gives the node another parent without changing how it lies on the screen.</summary>
        public void MoveUnder(Node parent)
        {
            var (position, scale, angle) = (node.ScreenPosition, node.ScreenScale, node.ScreenAngle);
            parent.Add(node);
            node.ScreenPosition = position;
            node.Angle = angle - parent.ScreenAngle;
            if (parent.ScreenScale is { X: not 0, Y: not 0, Z: not 0 } parentScale)
                node.Scale = scale / parentScale;
        }
    }

    static float Squash(float degrees) => degrees == 0 ? 1 : float.CosPi(degrees / 180);
}
