/*
 * Translates restaurants and their items into the ContentPlace that a failed check reports, so
 * that the rules need not know how the content files are laid out.
 */
using LadleLane.Game.Content.Loading;

namespace LadleLane.Game.Content.Checking;

/// <summary>Where a definition was written.</summary>
internal static class Places
{
    public static ContentPlace Place(this RestaurantSO restaurant) => new(ContentPaths.Restaurant(restaurant.Folder));

    public static ContentPlace LevelsPlace(this RestaurantSO restaurant) => new(ContentPaths.Levels(restaurant.Folder), "levels");

    public static ContentPlace PlaceOf(this RestaurantSO restaurant, UpgradableSO item)
    {
        var zone = restaurant.Place()["zones"][item.ZoneIndex];
        // The plate tool has to be matched before the default arm, which would otherwise give it
        // an index in the tools list.
        return item switch
        {
            IngredientSO => zone["ingredients"][item.UpgradableIndex],
            ToolSO { PlateTool: true } => zone["plateTool"],
            _ => zone["tools"][item.UpgradableIndex],
        };
    }
}
