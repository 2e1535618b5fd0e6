namespace LadleLane.Game.Widgets;

/// <summary>The words that layouts are written in. This file has the containers and pictures.</summary>
public static partial class Ui
{
    public static Lineup Row(float gap, params IEnumerable<IElement?> children) => new Lineup(Axis.Horizontal) { Gap = gap }.With(children);

    public static Lineup Column(float gap, params IEnumerable<IElement?> children) => new Lineup(Axis.Vertical) { Gap = gap }.With(children);

    public static Grid Grid(int columns, float gap, params IEnumerable<IElement?> children) => new Grid(columns) { Gap = gap }.With(children);

    /// <summary>A plain rectangle whose children place themselves; without any, a spacer.</summary>
    public static Node Area(float width, float height, params IEnumerable<IElement?> children) => new Node().Sized(width, height).With(children);

    /// <summary>A node that fills its parent.</summary>
    public static Node Layer(string name, params IEnumerable<IElement?> children) => new Node(name).Stretched().With(children);

    /// <summary>Darkens all that lies beneath and keeps the pointer from it.</summary>
    public static Swatch Backdrop() => new Swatch(Theme.Dim).Named("Backdrop").Stretched().Blocking();

    /// <summary>A square picture. A bare name is one of content/ui/icons.svg; none leaves the picture to code.</summary>
    public static Image Icon(string? name, float size) => Art(name is null || name.Contains('/') ? name : $"ui/icons#{name}", size, size);

    /// <summary>A picture fitted into a box.</summary>
    public static Image Art(string? picture, float width, float height) => (picture is null ? new Image() : new Image(picture)).Sized(width, height);

    /// <summary>An illustration in front of slowly turning rays.</summary>
    public static Node Showcase(IElement art)
    {
        var size = art.Node.Size;
        return Area(size.X, size.Y, Icon("ui/effects#rays", 1.25f * Math.Max(size.X, size.Y)).Moving(Motions.Spin), art);
    }

    /// <summary>A column on a sunken, sandy ground, for lists and groups of cards.</summary>
    public static Lineup Well(float gap, params IEnumerable<IElement?> children) => Column(gap, children).Padded(24).On("ui/kit#well");

    /// <summary>A column on a raised white card. "ui/kit#card-gold" is the same card, picked out.</summary>
    public static Lineup Card(float gap, params IEnumerable<IElement?> children) => Column(gap, children).Padded(22, 20).On("ui/kit#card");

    /// <summary>A row on an outlined cream sign that can stand over a map.</summary>
    public static Lineup Plaque(params IEnumerable<IElement?> children) => Row(12, children).Padded(new Padding(22, 10, 26, 16)).On("ui/kit#plaque");

    /// <summary>A speech bubble whose tail leaves the middle of the given side, such as <see cref="Anchor.Bottom"/>.</summary>
    public static Lineup Bubble(Vector2 side, params IEnumerable<IElement?> children)
    {
        var (degrees, x, y) = side.X == 0 ? (-90, -10, 0) : side.X == 1 ? (90, 8, 0) : side.Y == 1 ? (180, 0, 10) : (0, 0, -6);
        var tail = new Image("ui/kit#bubble-tail").Floating().At(side, x, y).Rotated(degrees);
        return Column(12, children).Padded(new Padding(28, 20, 30, 26)).On("ui/kit#bubble").With(tail);
    }

    /// <summary>A window of this size onto a longer row, column or grid.</summary>
    public static ScrollView Scroll(float width, float height, IElement content, Axis axis = Axis.Vertical) =>
        new ScrollView(axis, content).Sized(width, height);

    /// <summary>Draws a sliced picture behind a row, column or grid. Change it later through <c>Node.Get&lt;Image&gt;()</c>.</summary>
    public static T On<T>(this T group, string picture) where T : LayoutGroup => group.Carrying(new Image { Picture = Picture.Named(picture) });
}
