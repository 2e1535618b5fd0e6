using LadleLane.Game.App;

namespace LadleLane.Game.Widgets;

// Buttons click by themselves. One made from a key or an icon is named after it, which is how tests find it.
public static partial class Ui
{
    /// <summary>A text button of the usual size; its text follows if it is given another.</summary>
    public static Button Button(string key, Tone tone, Action? onClick) =>
        Pressable(Face(tone).With(Outlined(key, 44).Named("Text").Stretched(24, 14).At(0, 5)), onClick).Named(key);

    /// <summary>A button that holds a row of anything: a price, or an icon beside a word.</summary>
    public static Button Button(Tone tone, Action? onClick, params IEnumerable<IElement?> content) =>
        Pressable(Face(tone).With(Row(12, content).At(0, 5)), onClick);

    /// <summary>A text button with an icon in front, such as "video" for what an advert pays.</summary>
    public static Button Button(string key, string icon, Tone tone, Action? onClick) =>
        Button(tone, onClick, Icon(icon, 60), Outlined(key, 42).Named("Text").NoWiderThan(250)).Sized(380, Theme.ButtonSize.Y).Named(key);

    /// <summary>A square button with a glyph.</summary>
    public static Button IconButton(string icon, Tone tone, Action? onClick, float size = 100) =>
        Pressable(Face(tone).Sized(size, size * 1.04f).With(Icon(icon, size * 0.62f).Named("Icon").At(0, size * 0.04f)), onClick).Named(icon);

    public static Button RoundButton(string icon, Tone tone, Action? onClick, float size = Theme.PressTarget) =>
        Pressable(Art(Theme.Piece("round", tone), size, size * 1.04f).With(Icon(icon, size * 0.54f).Named("Icon").At(0, 3)), onClick).Named(icon);

    /// <summary>A big picture button with its name across the foot, for the edges of a map.</summary>
    public static Button SideButton(string icon, string? key, Tone tone, Action? onClick) =>
        Pressable(Face(tone).Sized(132, 132).With(
            Icon(icon, 96).Named("Icon").At(0, 12),
            Outlined(key, 28).Named("Text").NoWiderThan(190).At(Anchor.Bottom, 0, 12)), onClick).Named(key ?? icon);

    /// <summary>Makes any element a button.</summary>
    public static Button Pressable(IElement face, Action? onClick)
    {
        var button = face.Node.Attach(new Button { Feedback = () => AudioManager.Instance?.PlayClickSfx() });
        button.Clicked += onClick;
        return button;
    }

    extension(Button button)
    {
        /// <summary>The button's first label.</summary>
        public Label Label => button.Node.Find<Label>()!;

        public void SetTone(Tone tone) => button.Node.Get<Image>()!.SetPicture(Theme.Piece("button", tone));

        /// <summary>For a button whose listener plays a sound of its own.</summary>
        public Button Silent()
        {
            button.Feedback = null;
            return button;
        }
    }

    private static Image Face(Tone tone) => new Image(Theme.Piece("button", tone)).Sized(Theme.ButtonSize);
}
