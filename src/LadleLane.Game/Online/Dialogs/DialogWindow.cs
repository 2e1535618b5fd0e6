using LadleLane.Game.App;

namespace LadleLane.Game.Online.Dialogs;

/// <summary>A service's window. It is answered once, and then closes and is gone.</summary>
public abstract class DialogWindow : Component
{
    private const float TitleWidth = 760;

    private Window window = null!;

    /// <summary>
    /// Services wear purple, which tells their windows from the game's own. They open over the game's windows, so they
    /// carry their title on a tag inside the frame rather than a second ribbon over the first.
    /// </summary>
    protected Window Lay(string titleKey, params IEnumerable<IElement?> content) => Lay(Ui.Outlined(titleKey, 44), content);

    protected Window Lay(Label title, params IEnumerable<IElement?> content)
    {
        var tag = Ui.Row(0, title.NoWiderThan(TitleWidth)).Padded(44, 14).On(Theme.Piece("tag", Tone.Premium)).Named("Title");
        return window = Ui.Window(null, this, [tag, .. content]).WithoutRibbon();
    }

    /// <summary>Makes a button's action of an answer.</summary>
    protected Action Answering(Action answer) => () =>
    {
        if (window.IsClosing)
            return;
        window.Close(then: Node.Destroy);
        answer();
    };

    /// <summary>A picture with a text beside it.</summary>
    protected static Lineup Illustrated(string picture, string textKey) =>
        Ui.Well(0, Ui.Row(32, Ui.Icon(picture, 280), Ui.Body(textKey, 600).Aligned(Anchor.Left))).Padded(36, 28);

    protected Lineup AllowOrDecline(Action<bool> answer) => Ui.Row(36,
        Ui.Button("Dialog.Decline", Tone.Info, Answering(() => answer(false))).Sized(380, Theme.ButtonSize.Y),
        Ui.Button("Dialog.Allow", Tone.Go, Answering(() => answer(true))).Sized(380, Theme.ButtonSize.Y));

    protected override void Shown() => AudioManager.Instance.PlayOpenSfx();
}
