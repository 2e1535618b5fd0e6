namespace LadleLane.Game.Widgets;

/// <summary>
/// The frame of every window. It pops open when its node is shown, in real time. Its animator has the states "Open" and
/// "Close" and the bool "Close". Windows stack in tree order.
/// </summary>
public sealed class Window : Component
{
    public static readonly Clip Opening = new Clip(0.32f)
        .Opacity("Backdrop", (0, 0), (0.2f, 1))
        .Opacity("Frame", (0, 0), (0.12f, 1))
        .Scale("Frame", (0, 0.7f), (0.2f, 1.04f), (0.32f, 1));

    public static readonly Clip Closing = new Clip(0.3f)
        .Opacity("Backdrop", (0, 1), (0.18f, 0))
        .Opacity("Frame", (0.04f, 1), (0.15f, 0))
        .Scale("Frame", (0, 1), (0.15f, 0.75f));

    private const float LeastWidth = 720;

    private static readonly Padding FramePadding = new(60, 88, 60, 70);

    private Padding padding = FramePadding;
    private float roomBelow;
    private Routine closing;

    internal Window(string? titleKey, IEnumerable<IElement?> content)
    {
        Title = Ui.Text(Theme.Title, titleKey).Named("Title");
        Ribbon = Ui.Ribbon(Title, 680).Named("Ribbon").Floating().At(Anchor.Top, 0, -6);
        Body = Ui.Column(28, content);
        Frame = Ui.Column(0, Ui.Area(LeastWidth - 120, 0), Body).Padded(FramePadding).On("ui/kit#window")
            .Named("Frame").Blocking().At(0, -24).With(Ribbon);
        Frame.Node.MovesAsOne = true;
    }

    public Swatch Backdrop { get; } = Ui.Backdrop();

    /// <summary>What pops. Move it to place the window; add floating children to decorate it.</summary>
    public Lineup Frame { get; }

    /// <summary>The column of content.</summary>
    public Lineup Body { get; }

    public Image Ribbon { get; }

    public Label Title { get; }

    public Button? CloseButton { get; private set; }

    public Animator Animator { get; } = new Animator { RealTime = true }
        .State("Open", Opening)
        .State("Close", Closing)
        .OnBool("Close", true, to: "Close")
        .OnBool("Close", false, to: "Open", from: "Close");

    /// <summary>From the start of the closing animation on, the window takes no presses.</summary>
    public bool IsClosing => Animator.GetBool("Close");

    /// <summary>Adds the round close button, named "Close", to the corner.</summary>
    public Window WithCloseButton(Action? onClick)
    {
        CloseButton = Frame.Node.Add(Ui.RoundButton("close", Tone.Stop, onClick).Named("Close").Floating().At(Anchor.TopRight, -18, -22));
        return this;
    }

    /// <summary>Gives the window a <see cref="WindowCloser"/>, and returns that.</summary>
    public WindowCloser WithCloser(bool closeButton = true)
    {
        var closer = Node.Attach(new WindowCloser());
        if (closeButton)
            WithCloseButton(closer.CloseWindow).CloseButton!.Silent();
        return closer;
    }

    /// <summary>Leaves room under the content for what hangs below it, such as a hint under a button.</summary>
    public void LeaveRoomBelow(float room)
    {
        roomBelow = room;
        Frame.Padding = padding with { Bottom = padding.Bottom + roomBelow };
    }

    /// <summary>Leaves the ribbon off, for a window that opens over the game's own, so that two ribbons never stack.</summary>
    public Window WithoutRibbon()
    {
        Ribbon.SetShown(false);
        padding = FramePadding with { Top = FramePadding.Left };
        LeaveRoomBelow(roomBelow);
        return this;
    }

    public Window WithRibbon(Tone tone, float width = 680)
    {
        Ribbon.Sized(width, Ribbon.Node.Size.Y).SetPicture(Theme.Piece("ribbon", tone));
        return this;
    }

    /// <summary>Calls back each time the opening animation ends.</summary>
    public Window WhenOpened(Action call)
    {
        Animator.State("Open", Opening.Calls(Opening.Length, call));
        return this;
    }

    /// <summary>Shows the window, also one that was on its way out.</summary>
    public void Open()
    {
        closing.Stop();
        Animator.SetBool("Close", false);
        this.Show();
    }

    /// <summary>For windows without a closer: plays the closing animation, hides the window and then calls back.</summary>
    public void Close(Action? then = null)
    {
        if (!closing.IsRunning)
            closing = Run(CloseSteps(then));
    }

    protected override void Attached() => Node.With(Backdrop, Frame).Attach(Animator);

    protected override void Update() => Frame.Node.IgnoresInput = IsClosing;

    protected override void Hidden()
    {
        Animator.SetBool("Close", false);
        Frame.Node.IgnoresInput = false;
    }

    private IEnumerator<Wait> CloseSteps(Action? then)
    {
        Animator.SetBool("Close", true);
        Frame.Node.IgnoresInput = true;
        yield return Wait.RealSeconds(0.2f);
        this.Hide();
        then?.Invoke();
    }
}
