using LadleLane.Game.App;

namespace LadleLane.Game.Widgets;

/// <summary>A row of tabs standing on a well. It shows which is chosen; what a tab opens is up to its listener.</summary>
public sealed class Tabs : Component
{
    private const float Height = 96;
    private const float Inset = 24;
    private const float Gap = 6;

    private static readonly TextStyle Chosen = Theme.Heading with { Size = 32 };
    private static readonly TextStyle Other = new(32, Color.White, Theme.SoftInk);

    /// <param name="size">The size of the well.</param>
    /// <param name="tabs">Each tab's text key, which also names its button, and what pressing it does.</param>
    public Tabs(Vector2 size, params (string Key, Action? OnClick)[] tabs)
    {
        var width = (size.X - 2 * Inset - Gap * (tabs.Length - 1)) / tabs.Length;
        Buttons = [.. tabs.Select((tab, index) => BuildTab(index, tab.Key, width, tab.OnClick))];
        Page = Ui.Art("ui/kit#well", size.X, size.Y).Docked(Anchor.Bottom).Node;
        Node.Sized(size.X, size.Y + Height - 8).With(Page, Ui.Row(Gap, Buttons).Docked(Anchor.Top));
        Select(0);
    }

    public IReadOnlyList<Button> Buttons { get; }

    /// <summary>The well, which holds the pages.</summary>
    public Node Page { get; }

    public int Selected { get; private set; }

    /// <summary>Adds the pages. A page comes into view whole, once the pictures it has not shown before are made.</summary>
    public Tabs Holding(params IEnumerable<IElement?> pages)
    {
        foreach (var page in pages.OfType<IElement>())
        {
            page.Node.MovesAsOne = true;
            Page.With(page);
        }

        return this;
    }

    public void Select(int index)
    {
        Selected = index;
        foreach (var (i, button) in Buttons.Index())
        {
            button.Node.Get<Image>()!.SetPicture(i == index ? "ui/kit#tab-on" : "ui/kit#tab-off");
            button.Label.Style = i == index ? Chosen : Other;
        }
    }

    private Button BuildTab(int index, string key, float width, Action? onClick)
    {
        var face = Ui.Art(null, width, Height).With(Ui.Text(Other, key).Named("Text").Stretched(12, 14).At(0, -2));
        var button = Ui.Pressable(face, () => Select(index)).Named(key);
        button.Clicked += onClick;
        button.Feedback = () => AudioManager.Instance?.PlayUiClip("tab");
        button.Bounce = 0.4f;
        return button;
    }
}
