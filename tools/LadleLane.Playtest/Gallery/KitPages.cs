/*
 * Lays sample widgets out on a single layer: counters at the top left, loose widgets at the bottom
 * left and a window with tabs at the bottom right. Each group is built by its own method and docks
 * itself to its corner, so a widget added to one can grow into its neighbours. The handlers are
 * null, because the page is only looked at.
 */
namespace LadleLane.Playtest.Gallery;

/// <summary>Every widget on one screen.</summary>
public sealed class KitPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages => [GalleryPage.Of("kit", () => Ui.Layer("Kit", Counters(), Loose(), TabbedWindow())) with { IsInGame = false }];

    private static Lineup Counters() => Ui.Row(64,
        Ui.IconButton("gear", Tone.Info, null),
        Ui.Pill("heart", Number("4 · 12:30"), 270),
        Ui.Pill("coin", Number("1,280"), 270).With(Ui.IconButton("plus", Tone.Go, null, 64).At(Anchor.Right, -14, 0)),
        Ui.Pill("gem", Number("42"), 200)).Docked(Anchor.TopLeft, 24, 14);

    private static Lineup Loose()
    {
        var bar = Ui.Bar(520, 64, Tone.Go, Number("86 / 140"));
        // The fill and the text are set separately and have to be kept in step by hand: 86 / 140
        // is about 0.61.
        bar.Value = 0.6f;
        return Ui.Column(26,
            Ui.Row(20, Enum.GetValues<Tone>().Select(tone => Ui.IconButton("play", tone, null))),
            Ui.Row(24, Ui.Button("Label.Claim", Tone.Gold, null), Ui.Button("PopUp.Double", "video", Tone.Premium, null)),
            Ui.Row(24, bar, new Toggle(null) { IsOn = true }, new Toggle(null)),
            Ui.Row(24,
                Ui.SideButton("shop", "Label.Claim", Tone.Gold, null).With(Ui.Alert()),
                Ui.SideButton("mail", null, Tone.Info, null).With(Ui.Badge(Ui.Outlined(size: 28).Saying("3"))),
                new RewardElement().SetPanel(RewardIcons.Gem, 250),
                Ui.Plaque(Ui.Amount("key", Ui.Heading(size: 34).Saying("9 / 15")))),
            Ui.Row(24, Ui.Bubble(Anchor.Bottom, Ui.Body("NoInternet.Desc", 440)), Ui.Cheer().Saying("x3!").Rotated(6), Ui.Input(200)))
            .Docked(Anchor.BottomLeft, 40, 90);
    }

    private static Window TabbedWindow()
    {
        var tabs = new Tabs(new Vector2(690, 440), ("Label.Claim", null), ("PopUp.Double", null), ("PopUp.Accept", null));
        // Range(7, 9) gives levels 7 to 15, nine buttons in three columns, enough to cover each
        // state that LevelButton draws.
        var window = Ui.Window("NoInternet.Title", new Node(),
            tabs.Holding(Ui.Grid(3, 20, Enumerable.Range(7, 9).Select(LevelButton))),
            Ui.Row(24,
                Ui.Card(4, Ui.Caption("PopUp.NotEnoughCoins"), Ui.Amount("coin", Ui.Heading().Saying("140"))),
                Ui.Button("Label.Claim", "heart", Tone.Go, null))).WithCloseButton(null);
        // The backdrop is hidden because the window shares the screen with the other widgets,
        // which must stay visible.
        window.Backdrop.Hide();
        window.Frame.Docked(Anchor.BottomRight, 40, 24);
        window.Show();
        return window;
    }

    /// <summary>
    /// The number alone decides the look. Levels 7 to 9 are Info, 10 is Gold, and 11 and up are
    /// Quiet with a lock and no stars. The star index runs over 7, 8 and 9 and is filled while
    /// index plus number is at most 16: level 7 gets three stars, 8 two, 9 one and 10 none.
    /// </summary>
    private static Button LevelButton(int number) =>
        Ui.Button(number < 10 ? Tone.Info : number == 10 ? Tone.Gold : Tone.Quiet, null,
                number > 10 ? Ui.Icon("lock", 72) : Ui.Outlined(size: 54).Saying($"{number}")).Sized(180, 116)
            .With(number > 10 ? null : Ui.Row(0, Enumerable.Range(7, 3).Select(star => Ui.Icon(star + number <= 16 ? "star" : "star-empty", 48))).At(0, -46));

    private static Label Number(string text) => Ui.Outlined().Saying(text);
}
