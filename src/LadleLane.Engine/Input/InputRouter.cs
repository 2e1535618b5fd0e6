namespace LadleLane.Engine.Input;

/// <summary>Takes the host's pointer and key events and delivers them, in order, at the start of the next frame.</summary>
public sealed class InputRouter
{
    private readonly Queue<Action> pending = [];
    private readonly HashSet<Key> keysThisFrame = [];
    private readonly Stage stage;
    private readonly Pointer pointer;

    internal InputRouter(Stage stage)
    {
        this.stage = stage;
        pointer = new Pointer(this);
    }

    /// <summary>Switched off, the pointer hits nothing. Keys and <see cref="WasPointerPressed"/> still work.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>How far, in stage units, a press must move to become a drag.</summary>
    public float DragThreshold { get; set; } = 14;

    public Vector2 PointerPosition => pointer.Position;

    /// <summary>The pointer went down this frame, on whatever.</summary>
    public bool WasPointerPressed { get; private set; }

    /// <summary>The pointer is over something that reacts to it, so the host may show a hand.</summary>
    public bool IsOverPressable => pointer.Hovered is { } node && node.Get<Button>() is not ({ IsPressable: false } or { Bounce: 0 });

    /// <summary>The field being typed in. It takes all keys.</summary>
    public TextInput? Focus
    {
        get;
        set
        {
            var before = field;
            field = value;
            if (before != value)
                before?.EndTyping();
        }
    }

    /// <summary>The key went down this frame.</summary>
    public bool WasPressed(Key key) => keysThisFrame.Contains(key);

    /// <summary>The frontmost node that catches input at a stage point.</summary>
    public Node? HitTest(Vector2 point) => IsEnabled ? HitTester.Hit(stage, point) : null;

    public void ReportMove(Vector2 point) => pending.Enqueue(() => pointer.Move(point));

    public void ReportPress(Vector2 point) => pending.Enqueue(() =>
    {
        WasPointerPressed = true;
        Focus = null;
        pointer.Press(point);
    });

    public void ReportRelease(Vector2 point) => pending.Enqueue(() => pointer.Release(point));

    public void ReportPointerLeft() => pending.Enqueue(pointer.Leave);

    public void ReportWheel(float notches) => pending.Enqueue(() => pointer.Turn(notches));

    public void ReportText(string text) => pending.Enqueue(() => Focus?.Type(text));

    public void ReportKey(Key key) => pending.Enqueue(() =>
    {
        if (Focus is { } input)
            input.Handle(key);
        else
            keysThisFrame.Add(key);
    });

    internal void Dispatch()
    {
        keysThisFrame.Clear();
        WasPointerPressed = false;
        while (pending.TryDequeue(out var deliver))
            Stage.Guard(deliver);

        // Things move and open under a pointer that stands still.
        pointer.RefreshHover();
    }
}
