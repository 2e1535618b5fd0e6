/*
 * Shows the restaurant panel with its levels, ingredients and tools. Page sets the stars and the
 * purse, builds the panel over a landscape instead of opening a map, and then presses the named
 * buttons in order.
 */
using LadleLane.Game.Map.Upgrades;

namespace LadleLane.Playtest.Gallery;

public sealed class PanelPages : IGalleryPages
{
    /// <summary>
    /// Stars per level in order; the closing 0 is a level without stars, so the restaurant is only
    /// partly played.
    /// </summary>
    private static readonly int[] Midway = [3, 3, 2, 1, 1, 3, 2, 0];

    public IEnumerable<GalleryPage> Pages =>
    [
        Page("panel-levels", Midway),
        Page("panel-levels-explained", Midway, "Level7", "GoalDishes"),
        Page("panel-levels-complete", Midway, "Level6"),
        Page("panel-levels-gate", [1, 1, 1, 0], "Level6"),
        Page("panel-levels-prize", [.. Enumerable.Repeat(3, 14), 0], "Level16"),
        Page("panel-ingredients", Midway, "Panel.Ingredients"),
        Page("panel-ingredients-locked", Midway, "Panel.Ingredients", "bacon"),
        Page("panel-tools-gems", Midway, "Panel.Tools", "Upgrade", "Upgrade"),
        Page("panel-tools-top", Midway, "Panel.Tools", "Upgrade", "breakfast-plate", "Upgrade", "breakfast-plate"),
    ];

    /// <summary>
    /// Each press acts on the panel as the earlier ones left it, so the order is part of the page:
    /// the tools tab must be chosen before an Upgrade button there can be pressed.
    /// </summary>
    private static GalleryPage Page(string name, int[] stars, params string[] presses) => new(name, game =>
    {
        game.Hub.SetStars(0, 0, stars);
        game.Player.Inventory.AddCoins(130);
        game.Player.Inventory.AddGems(100);
        GalleryPage.ShowLandscape(game);
        game.Stage.Scene.Add(RestaurantPanelController.Build()).OpenRestaurantPanel(0, 0);
        foreach (var press in presses)
            game.Press(press);
    });
}
