namespace LadleLane.Engine.Ui;

/// <summary>Makes its node pressable. It swells under the pointer and squashes while held, in real time.</summary>
public sealed class Button : Component, IPressHandler, IReleaseHandler, IClickHandler, IHoverHandler
{
    private bool isHeld;
    private bool isHovered;
    private Routine easing;

    /// <summary>Listeners run in the order they were added; changing them during a click affects only the next.</summary>
    public event Action? Clicked;

    /// <summary>Runs ahead of the listeners on a click by the player, and survives <see cref="ClearListeners"/>: its sound.</summary>
    public Action? Feedback { get; set; }

    /// <summary>A button that is not pressable still stops the pointer.</summary>
    public bool IsPressable
    {
        get;
        set
        {
            field = value;
            if (GreysOut)
                Node.IsGrey = !value;
            ChangeLook();
        }
    } = true;

    /// <summary>Whether not being pressable takes the colour away.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>How strongly it swells and squashes; 0 for an area that should not move at all.</summary>
    public float Bounce { get; set; } = 1;

    private Vector2 WantedSquash =>
        Vector2.One + Bounce * (!IsPressable ? default : isHeld ? new Vector2(-0.04f, -0.1f) : isHovered ? new Vector2(0.05f) : default);

    public void ClearListeners() => Clicked = null;

    /// <summary>Runs the listeners from code, pressable or not.</summary>
    public void Press() => Clicked?.Invoke();

    void IClickHandler.OnClick()
    {
        if (!IsPressable)
            return;
        Feedback?.Invoke();
        Press();
    }

    void IPressHandler.OnPress(Vector2 point) => ChangeLook(held: true, isHovered);

    void IReleaseHandler.OnRelease(Vector2 point) => ChangeLook(held: false, isHovered);

    void IHoverHandler.OnHover(bool isOver) => ChangeLook(isHeld, isOver);

    protected override void Attached() => Node.CatchesInput = true;

    protected override void Hidden() => (isHeld, isHovered, Node.Squash) = (false, false, Vector2.One);

    private void ChangeLook(bool held, bool hovered)
    {
        (isHeld, isHovered) = (held, hovered);
        ChangeLook();
    }

    private void ChangeLook()
    {
        if (!easing.IsRunning && Node.Squash != WantedSquash)
            easing = Run(EaseLook());
    }

    private IEnumerator<Wait> EaseLook()
    {
        while (Vector2.Distance(Node.Squash, WantedSquash) > 0.002f)
        {
            Node.Squash = Vector2.Lerp(Node.Squash, WantedSquash, 1 - MathF.Exp(-28 * Clock.RealDeltaTime));
            yield return Wait.Frame;
        }

        Node.Squash = WantedSquash;
    }
}
