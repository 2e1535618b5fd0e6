namespace LadleLane.Playtest.Gallery;

/// <summary>Every dish of the game on one sheet, in the order of their numbers, to weigh their drawing side by side.</summary>
public sealed class DishPages : IGalleryPages
{
    private const int Columns = 8;

    public IEnumerable<GalleryPage> Pages => [new("dishes", game =>
    {
        GalleryPage.ShowLandscape(game);
        game.Stage.Scene.Add(Sheet(game.Hub.Content)).Show();
    }) { IsInGame = false }];

    private static Grid Sheet(GameContent content)
    {
        // A restaurant still being built has no pictures yet.
        var dishes = content.Restaurants.Where(restaurant => !restaurant.RestaurantUnderConstruction)
            .SelectMany(restaurant => restaurant.Zones.Select((zone, index) => (Icon: restaurant.FoodIcons[index], Dish: zone.Plate)))
            .OrderBy(each => each.Dish.PlateType);
        // Slimmer than a card's usual padding, so that long names in every language keep their size.
        return Ui.Grid(Columns, 6, dishes.Select(each =>
            Ui.Column(2, Ui.Art(each.Icon, 120, 80), Ui.Caption($"Dish.{each.Dish.Name}").Sized(212, 56)).Padded(8, 12).On("ui/kit#card")));
    }
}
