/*
 * Carries one press from Press through Move to Release, remembering the node that took it, the
 * nearest one that can be dragged and whether dragging has begun. A drag takes the press away, so
 * the release after it gives no click. RefreshHover runs once the frame's events are delivered, as
 * hovering depends on where they leave the pointer.
 */
namespace LadleLane.Engine.Input;

/// <summary>Turns the mouse's raw movements into presses, clicks, drags and hovering.</summary>
internal sealed class Pointer(InputRouter input)
{
    private Node? pressed;
    private Node? draggable;
    private Vector2 pressedAt;
    private bool isDragging;
    private bool isInWindow;

    public Vector2 Position { get; private set; }

    public Node? Hovered { get; private set; }

    public void Press(Vector2 point)
    {
        // A press that arrives before the last one was released ends that one first, at the old
        // position.
        EndPress();
        (Position, pressedAt, isInWindow) = (point, point, true);
        var hit = input.HitTest(point);
        pressed = PressTarget(hit);
        draggable = Nearest<IDragHandler>(hit);
        Send<IPressHandler>(pressed, handler => handler.OnPress(point));
    }

    public void Move(Vector2 point)
    {
        var step = point - Position;
        (Position, isInWindow) = (point, true);
        if (draggable is not null && !isDragging && Vector2.Distance(point, pressedAt) > input.DragThreshold)
        {
            isDragging = true;
            // The first step covers the whole way from the press: pressed at x 0 and now at 16,
            // past a threshold of 14, it is 16, not just the latest move.
            step = point - pressedAt;
            ReleasePressed();
        }

        if (isDragging)
            Send<IDragHandler>(draggable, handler => handler.OnDrag(point, step));
    }

    public void Release(Vector2 point)
    {
        Move(point);
        // Worked out before EndPress clears the pressed node; after a drag that is already null,
        // so nothing is clicked.
        var clicked = pressed == PressTarget(input.HitTest(point)) ? pressed : null;
        EndPress();
        Send<IClickHandler>(clicked, handler => handler.OnClick());
    }

    /// <summary>
    /// Ends only hovering, at the next refresh; a press or drag goes on until its release.
    /// </summary>
    public void Leave() => isInWindow = false;

    public void Turn(float notches) => Send<IWheelHandler>(Nearest<IWheelHandler>(input.HitTest(Position)), handler => handler.OnWheel(notches));

    public void RefreshHover()
    {
        var over = isInWindow && !isDragging ? Nearest<IHoverHandler>(input.HitTest(Position)) : null;
        if (over == Hovered)
            return;
        Send<IHoverHandler>(Hovered, static handler => handler.OnHover(false));
        Hovered = over;
        Send<IHoverHandler>(Hovered, static handler => handler.OnHover(true));
    }

    private void EndPress()
    {
        ReleasePressed();
        if (isDragging)
            Send<IDragHandler>(draggable, handler => handler.OnDragEnd());
        (draggable, isDragging) = (null, false);
    }

    private void ReleasePressed()
    {
        Send<IReleaseHandler>(pressed, handler => handler.OnRelease(Position));
        pressed = null;
    }

    private static Node? PressTarget(Node? node) =>
        node is null || node.Components.Any(component => component is IPressHandler or IReleaseHandler or IClickHandler)
            ? node
            : PressTarget(node.Parent);

    private static Node? Nearest<T>(Node? node) where T : class => node is null || node.Get<T>() is not null ? node : Nearest<T>(node.Parent);

    private static void Send<T>(Node? node, Action<T> deliver)
    {
        // Copied to an array so that a handler may change the node's components, and IsActive is
        // asked anew before each call because an earlier handler may have changed it.
        foreach (var handler in node?.Components.OfType<T>().ToArray() ?? [])
        {
            if (node!.IsActive)
                Stage.Guard(() => deliver(handler));
        }
    }
}
