namespace LadleLane.Engine.Ui;

/// <summary>A window onto larger content, moved by dragging (with inertia) or by the wheel. It starts at the top or left.</summary>
public sealed class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    /// <summary>How far one notch of the wheel moves the content.</summary>
    public const float WheelStep = 130;

    private const float Friction = 5;

    private readonly Axis axis;
    private float velocity;
    private float draggedThisFrame;
    private bool isDragging;

    public ScrollView(Axis axis, IElement content)
    {
        this.axis = axis;
        Content = Node.Add(content.Node.Docked(axis == Axis.Vertical ? Anchor.Top : Anchor.Left));
        Node.ClipsChildren = Node.CatchesInput = true;
    }

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the content moves.</summary>
    public event Action<Vector2>? Scrolled;

    public Node Content { get; }

    /// <summary>Switched off, only code moves the content.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>How far the content can move; 0 when it fits.</summary>
    public float Range => Math.Max(0, Along(Content.Size - Node.Size));

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Range);
            if (field == value)
                return;
            field = value;
            Content.Position = axis == Axis.Vertical ? Content.Position with { Y = value } : Content.Position with { X = -value };
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    /// <summary>x runs from 0 at the left to 1 at the right, y from 1 at the top to 0 at the bottom.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var share = Range > 0 ? Offset / Range : 0;
            return axis == Axis.Vertical ? new Vector2(0, 1 - share) : new Vector2(share, 1);
        }
        set
        {
            Stage.Current.LayoutNow();
            velocity = 0;
            Offset = Range * (axis == Axis.Vertical ? 1 - value.Y : value.X);
        }
    }

    /// <summary>The offset that brings a node of the content as near the middle as it can come.</summary>
    public float OffsetOf(IElement element)
    {
        Stage.Current.LayoutNow();
        var distance = Node.ToLocal(element.Node.WorldBounds.Centre) - Node.Bounds.Centre;
        return Math.Clamp(Offset + Along(distance with { Y = -distance.Y }), 0, Range);
    }

    public void CentreOn(IElement element) => (Offset, velocity) = (OffsetOf(element), 0);

    void IPressHandler.OnPress(Vector2 point) => velocity = 0;

    void IDragHandler.OnDrag(Vector2 point, Vector2 step)
    {
        if (!IsEnabled)
            return;
        isDragging = true;
        var local = Node.ToLocal(point) - Node.ToLocal(point - step);
        var distance = Along(local with { X = -local.X });
        draggedThisFrame += distance;
        Offset += distance;
    }

    void IDragHandler.OnDragEnd() => isDragging = false;

    // A glide that starts at this speed comes to rest one step further on.
    void IWheelHandler.OnWheel(float notches) => velocity -= IsEnabled ? notches * WheelStep * Friction : 0;

    protected override void Update()
    {
        var step = Clock.RealDeltaTime;
        if (isDragging)
        {
            velocity = step > 0 ? float.Lerp(velocity, draggedThisFrame / step, 0.4f) : velocity;
            draggedThisFrame = 0;
            return;
        }

        var slowed = Math.Abs(velocity) < 12 ? 0 : velocity * MathF.Exp(-Friction * step);
        Offset += (velocity - slowed) / Friction;
        velocity = Offset <= 0 || Offset >= Range ? 0 : slowed;
    }

    protected override void Hidden() => (velocity, isDragging) = (0, false);

    private float Along(Vector2 vector) => axis == Axis.Vertical ? vector.Y : vector.X;
}
