namespace LadleLane.Game.Widgets;

// The caller makes the label and so keeps it: Ui.Pill("coin", coins = Ui.Outlined()).
public static partial class Ui
{
    /// <summary>An icon with a number or a few words beside it.</summary>
    public static Lineup Amount(string icon, Label label, float iconSize = 56) => Row(10, Icon(icon, iconSize).Named("Icon"), label);

    /// <summary>A dark counter with its icon over the left end.</summary>
    public static Image Pill(string icon, Label label, float width = 240) =>
        Art("ui/kit#pill", width, 64).With(
            label.NoWiderThan(width - 76).At(18, 1),
            Icon(icon, 80).Named("Icon").At(Anchor.Left, 8, 0));

    /// <summary>A red count on the top right corner of its parent.</summary>
    public static Lineup Badge(Label label) =>
        Column(0, Area(20, 0), label).Padded(14, 0).Sized(0, 48).On("ui/kit#badge").Floating().At(Anchor.TopRight, -12, -12);

    /// <summary>The mark of something new, on the top right corner of its parent.</summary>
    public static Image Alert() => Icon("alert", 52).Named("Alert").Floating().At(Anchor.TopRight, -10, -10).Moving(Motions.Pulse);

    /// <summary>A progress bar, with a label over it if one is given.</summary>
    public static Slider Bar(float width, float height = 56, Tone tone = Tone.Go, Label? label = null)
    {
        var fill = new Image(Theme.Piece("fill", tone)).Stretched(Math.Min(9, height * 0.14f));
        return Art("ui/kit#track", width, height).With(fill, label?.NoWiderThan(width - 30)).Node.Attach(new Slider(fill));
    }

    /// <summary>A title on a banner.</summary>
    public static Image Ribbon(Label title, float width = 668, Tone tone = Tone.Stop) =>
        Art(Theme.Piece("ribbon", tone), width, 130).With(title.Stretched(92, 24).At(0, 10));

    /// <summary>A box to type in.</summary>
    public static TextInput Input(float width = 280, int maxLength = 32)
    {
        var text = Heading(size: 34).Aligned(Anchor.Left).Stretched(20, 8);
        var caret = new Swatch(Theme.Ink).Sized(4, 44).Hidden();
        return Art("ui/kit#input", width, 90).With(text, caret).Node.Attach(new TextInput(text, caret.Node) { MaxLength = maxLength });
    }
}
