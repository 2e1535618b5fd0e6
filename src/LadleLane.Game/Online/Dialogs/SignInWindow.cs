/*
 * Answers the dialog with a name or, on Cancel, with null. A known name answers at once when its
 * button is pressed; a typed one is trimmed and sent by the sign-in button or the Enter key.
 * Update keeps that button in step with the text field.
 */
using LadleLane.Services.Social;

namespace LadleLane.Game.Online.Dialogs;

/// <summary>Asks for a name: a new one typed in, or one that has signed in before.</summary>
public sealed class SignInWindow : DialogWindow
{
    private const int NamesOffered = 3;

    private readonly TextInput name = Ui.Input(560, SignInDialog.LongestName).Named("Name");
    private readonly Button signIn;

    public SignInWindow(SignInDialog dialog)
    {
        // Takes the first three in the order the dialog gives them; with no known names the row is
        // left out.
        var known = dialog.KnownNames.Take(NamesOffered)
            .Select(each => Ui.Button(Tone.Gold, Answering(() => dialog.Answer(each)), Ui.Outlined().Saying(each).NoWiderThan(270)).Sized(312, 100).Named(each));
        Lay("SignIn.Title",
            Illustrated("ui/rewards#neighbours", "SignIn.Desc"),
            dialog.KnownNames.Count > 0 ? Ui.Row(20, known) : null,
            Ui.Row(24, Ui.Heading("SignIn.Name"), name),
            Ui.Row(36,
                Ui.Button("Dialog.Cancel", Tone.Info, Answering(() => dialog.Answer(null))),
                signIn = Ui.Button("Label.LogIn", Tone.Go, Answering(() => dialog.Answer(name.Text.Trim())))));
    }

    protected override void Started() => Stage.Current.Input.Focus = name;

    protected override void Update()
    {
        // Spaces alone do not count as a name, since trimming would leave nothing to send.
        signIn.IsPressable = !string.IsNullOrWhiteSpace(name.Text);
        // Enter presses the button itself, so it takes the same path through Answering as a click.
        if (signIn.IsPressable && Stage.Current.Input.WasPressed(Key.Enter))
            signIn.Press();
    }
}
