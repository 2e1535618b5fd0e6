namespace LadleLane.Engine.Scenes;

// A node is a rectangle pinned to its parent's. Anchors and pivots run from (0, 0), bottom left, to (1, 1), top right.
public sealed partial class Node
{
    private Vector2 extent;

    /// <summary>The pivot's offset from the anchor, y up.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Multiplies into everything on and below this node.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>What a clip adds to the values above. Kept apart, so that clips never fight layout or code.</summary>
    public Pose Pose { get; set; } = Pose.Rest;

    public Vector2 Pivot { get; set; } = Anchor.Centre;

    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    /// <summary>Where it differs from <see cref="AnchorMin"/>, the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The size beyond what the anchors span; the whole size for a node that does not stretch.</summary>
    public Vector2 Extent
    {
        get => extent;
        set
        {
            if (extent == value)
                return;
            extent = value;
            foreach (var component in components)
                component.Resized();
            Parent?.InvalidateLayout();
        }
    }

    public bool IsStretched => AnchorMin != AnchorMax;

    public Vector2 Size
    {
        get => extent + AnchorSpan;
        set => Extent = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Box Bounds
    {
        get
        {
            var size = Size;
            return new Box(-Pivot * size, size);
        }
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The upright rectangle around the node on the stage.</summary>
    public Box WorldBounds => Bounds.Transformed(WorldMatrix);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale * Pose.Scale);
            if (Rotation + Pose.Rotation is not 0 and var degrees)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
            matrix.Translation = LocalPosition + Pose.Offset;
            return matrix;
        }
    }

    /// <summary>The local matrix as it would be without the pose's scale and turn.</summary>
    internal Matrix3x2 UnturnedMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition + Pose.Offset;
            return matrix;
        }
    }

    /// <summary>Whether a clip scales or turns the node just now.</summary>
    internal bool IsPosed => Pose.Scale != Vector2.One || Pose.Rotation != 0;

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vector2 AnchorSpan => IsStretched && Parent is not null ? Parent.Size * (AnchorMax - AnchorMin) : Vector2.Zero;

    private Vector2 AnchorPoint
    {
        get
        {
            if (Parent is null)
                return Vector2.Zero;
            var share = AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot;
            return share == Vector2.Zero ? share : share * Parent.Size;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A stage point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Bounds.Contains(Vector2.Transform(world, inverse));
}
