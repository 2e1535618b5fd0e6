namespace LadleLane.Game.Widgets;

// A label given a key follows the player's language; one without starts empty, for code to fill.
public static partial class Ui
{
    public static Label Text(TextStyle style, string? key = null)
    {
        var label = new Label("", style);
        if (key is not null)
            label.Named(key).SetKey(key);
        return label;
    }

    /// <summary>White with an outline: amounts, and text on buttons and over art.</summary>
    public static Label Outlined(string? key = null, float size = 36) => Text(Theme.Outlined with { Size = size }, key);

    /// <summary>Large and golden.</summary>
    public static Label Cheer(string? key = null, float size = 64) => Text(Theme.Cheer with { Size = size }, key);

    public static Label Heading(string? key = null, float size = 40) => Text(Theme.Heading with { Size = size }, key);

    /// <summary>Running text, which wraps at the width and grows downwards.</summary>
    public static Label Body(string? key = null, float width = Theme.TextWidth) => Text(Theme.Body, key).Sized(width, 0);

    public static Label Caption(string? key = null) => Text(Theme.Caption, key);

    extension(Label label)
    {
        /// <summary>Shows the text of a key from now on, in whatever language the player picks.</summary>
        public void SetKey(string key) => (label.Node.Get<AutoLocalizingText>() ?? label.Node.Attach(new AutoLocalizingText(label))).Key = key;

        /// <summary>Shows a count with thousands separators.</summary>
        public void SetNumber(long number) => label.Text = number.ToString("N0");

        /// <summary>Sets a text that needs no translation while the layout is built.</summary>
        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }
    }
}
