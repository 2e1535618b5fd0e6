/*
 * Builds the node tree of the levels tab: the card list, a pane with a heading and three
 * alternative looks, and the flying key. Build creates the component first, because the pane's
 * builders fill its fields and bind buttons to its methods. The three looks start hidden, and
 * ShowLook later displays one of them.
 */
namespace LadleLane.Game.Map.Levels;

public sealed partial class RestaurantLevelsDetails
{
    /// <summary>
    /// One selector for each index from 0 to 40, made once with the tab and given its index by
    /// Select.
    /// </summary>
    private readonly LevelSelector[] levelSelectors = [.. Enumerable.Range(0, MAX_LEVELS).Select(LevelSelector.Build)];
    private readonly CardList list = new(LevelSelector.Size, gap: 36);
    /// <summary>
    /// A single glow serves the whole list: SetSelectionRect moves it into the selected card.
    /// </summary>
    private readonly Image selectedLevelRect = new Image("ui/kit#glow").Stretched(-13).Hidden();
    /// <summary>
    /// The scale climbs from 1 to 1.5 at the middle of the curve and ends at 0.7, so the key is
    /// largest midway.
    /// </summary>
    private readonly CustomAnimation keyAnim = new() { AnimDuration = 0.7f, MaxVerticalDeviation = 110, ScaleCurve = new((0, 1), (0.5f, 1.5f), (1, 0.7f)) };
    private readonly Image logo = Ui.Icon(null, 92);
    private readonly Label levelTitle = Ui.Heading(size: 46).NoWiderThan(280);
    private readonly StarRow levelStars = new(64);
    private readonly LevelGoals goals = LevelGoals.Build();
    private readonly Image unlockArt = Ui.Art(null, 360, 290);
    private readonly Label unlockText = Ui.Body().Sized(560, 110);
    private readonly Label neededKeys = Ui.Outlined();
    private Slider keyBar = null!;
    private Button unlockButton = null!;
    /// <summary>
    /// Null until Build has assigned them. ShowLook tells the looks apart by reference.
    /// </summary>
    private Node heading = null!, incompleteLevel = null!, completeLevel = null!, unlockLevel = null!;

    public Button PlayButton { get; private set; } = null!;

    public BoostChoices Boosts { get; } = new();

    public static RestaurantLevelsDetails Build()
    {
        var tab = new RestaurantLevelsDetails();
        // Lets the list scroll along with the key. The key belongs to this tab, so the handler is
        // not removed again.
        tab.keyAnim.OnPositionChanged += tab.ScrollFollow;
        tab.list.Cards.With(tab.levelSelectors);
        return tab.Stretched().With(
            tab.list,
            CardList.Pane(
                tab.heading = Ui.Area(590, 92,
                    Ui.Row(14, tab.logo, tab.levelTitle).Docked(Anchor.Left),
                    tab.levelStars.Docked(Anchor.Right)).Docked(Anchor.Top, 0, 14),
                tab.incompleteLevel = tab.BuildIncomplete().Hidden(),
                tab.completeLevel = BuildComplete().Hidden(),
                tab.unlockLevel = tab.BuildUnlock().Hidden()),
            tab.keyAnim.Named("FlyingKey").With(Ui.Icon("key", 96).Moving(Motions.PopIn)).Hidden());
    }

    private static Node BuildComplete() => Ui.Column(10,
        Ui.Showcase(Ui.Icon("ui/rewards#rate-stars", 340)),
        Ui.Cheer("Panel.Complete").NoWiderThan(560),
        Ui.Body("Panel.Complete.Desc", 540)).Named("Complete").At(0, -40).Node;

    private Node BuildIncomplete() => Ui.Layer("Incomplete",
        goals.Docked(Anchor.Top, 0, 112),
        Boosts.At(Anchor.Bottom, 0, 232),
        PlayButton = Ui.Button(Tone.Go, PlaySelectedLevel, Ui.Outlined("Label.Play", 56).NoWiderThan(270), Ui.Icon("heart", 68))
            .Silent().Named("Play").Sized(420, 120).Docked(Anchor.Bottom, 0, 26));

    /// <summary>
    /// Serves both gates and the final prize; RenderUnlockDetails swaps the art, text and key
    /// count.
    /// </summary>
    private Node BuildUnlock() => Ui.Layer("Unlock",
        Ui.Showcase(unlockArt).At(0, 175),
        unlockText.At(0, -40),
        keyBar = Ui.Bar(440, 64, Tone.Gold, neededKeys).With(Ui.Icon("key", 92).At(Anchor.Left, -14, 0)).At(20, -150),
        unlockButton = Ui.Button("Panel.FindKeys", Tone.Go, UnlockButtonAction).Silent().Named("OpenGate").Sized(420, 120).Docked(Anchor.Bottom, 0, 26));
}
