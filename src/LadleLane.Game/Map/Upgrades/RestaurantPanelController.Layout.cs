/*
 * Builds the window with its tabs and three sections, which share one area and start hidden until
 * ShowSection reveals one. Build fills the fields declared as null, so a panel has to come from it
 * and not from the bare constructor. Levels, ingredients and tools are 0, 1 and 2 in both the tabs
 * here and the array in ShowSection, and the two orders must stay the same.
 */
using LadleLane.Game.Map.Levels;

namespace LadleLane.Game.Map.Upgrades;

public sealed partial class RestaurantPanelController
{
    private readonly Image ingredientUpgrade = AdviceMarker();
    private readonly Image toolUpgrade = AdviceMarker();
    private Window window = null!;
    private WindowCloser windowCloser = null!;
    private Tabs tabs = null!;

    public RestaurantLevelsDetails RestaurantLevelsDetails { get; } = RestaurantLevelsDetails.Build().Named("Levels").Hidden();

    public RestaurantUpgradableDetails IngredientsSection { get; } = RestaurantUpgradableDetails.Build().Named("Ingredients").Hidden();

    public RestaurantUpgradableDetails ToolsSection { get; } = RestaurantUpgradableDetails.Build().Named("Tools").Hidden();

    public Button LevelsTab => tabs.Buttons[0];

    public Button ToolsTab => tabs.Buttons[2];

    public static RestaurantPanelController Build()
    {
        var panel = new RestaurantPanelController();
        panel.tabs = new Tabs(CardList.Size,
            ("Panel.Levels", panel.SelectLevels), ("Panel.Ingredients", panel.SelectIngredients), ("Panel.Tools", panel.SelectTools));
        // ChangeRestaurant shows the marker while there is something to advise, and opening the
        // tab hides it.
        panel.tabs.Buttons[1].With(panel.ingredientUpgrade);
        panel.tabs.Buttons[2].With(panel.toolUpgrade);

        panel.window = Ui.Window(null, panel,
                Ui.Area(1440, 720, panel.tabs.Docked(Anchor.Left), panel.RestaurantLevelsDetails, panel.IngredientsSection, panel.ToolsSection))
            .WithRibbon(Tone.Stop, 820).WithCloseButton(panel.CloseWindow);
        panel.window.CloseButton!.Silent();
        panel.window.Frame.At(0, -88);
        // The close button already calls CloseWindow, which runs this closer and then raises
        // OnWindowClose.
        panel.windowCloser = panel.window.WithCloser(closeButton: false);
        return panel;
    }

    private static Image AdviceMarker() => Ui.Icon("upgrade", 56).Named("Advice").At(Anchor.TopRight, -22, -8).Moving(Motions.Bob);
}
