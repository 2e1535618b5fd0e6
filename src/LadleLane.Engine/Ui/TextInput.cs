/*
 * Edits the text of a label while this component holds the stage's input focus. OnClick takes the
 * focus, Type and Handle change the text, and Handle or Hidden gives the focus up by setting it to
 * null. The label is the only store of the text.
 */
namespace LadleLane.Engine.Ui;

/// <summary>One line of typed text. A click starts typing; Enter or a press elsewhere ends it.</summary>
public sealed class TextInput(Label label, Node caret) : Component, IClickHandler
{
    /// <summary>Typing has ended, with this text.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public int MaxLength { get; init; } = 32;

    private bool HasFocus => Stage.Current.Input.Focus == this;

    void IClickHandler.OnClick() => Stage.Current.Input.Focus = this;

    /// <summary>
    /// The limit applies to the joined text: 30 characters plus 5 typed ones keep only the first 2
    /// of those when MaxLength is 32.
    /// </summary>
    internal void Type(string typed) => Text = string.Concat((Text + typed).Take(MaxLength));

    internal void Handle(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..^1];
        else if (key is Key.Enter or Key.Escape)
            Stage.Current.Input.Focus = null;
    }

    internal void EndTyping() => Submitted?.Invoke(Text);

    protected override void Attached() => Node.CatchesInput = true;

    protected override void Update()
    {
        // While typing, the caret blinks: on for the first 0.6 of each second of real time, then
        // off.
        caret.SetShown(HasFocus && Clock.RealTime % 1 < 0.6f);
        if (caret.IsShown)
            caret.WorldPosition = label.Node.ToWorld(new Vector2(label.TextBounds.Max.X + 4, label.TextBounds.Centre.Y));
    }

    /// <summary>
    /// A hidden input gives up the focus, or it would go on counting as the one being typed into.
    /// </summary>
    protected override void Hidden()
    {
        if (HasFocus)
            Stage.Current.Input.Focus = null;
    }
}
