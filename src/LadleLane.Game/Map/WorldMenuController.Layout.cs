using LadleLane.Game.Content.Loading;
using LadleLane.Game.Map.Buildings;

namespace LadleLane.Game.Map;

public sealed partial class WorldMenuController
{
    /// <summary>How far from the left edge the current building stands, which leaves room for the next one.</summary>
    private const float CurrentBuildingX = 560;

    private Image land = null!;

    /// <summary>Builds any world's map from its folder: the land, and the buildings where its map.json puts them.</summary>
    public static WorldMenuController Build(int worldIndex)
    {
        var map = new WorldMenuController(worldIndex);
        var folder = map.World.Folder;
        var plots = ContentFiles.Current.ReadJson($"{folder}/map.json", ContentJson.Default.WorldMapFile).Buildings;
        map.WorldRestaurants = Array.ConvertAll(map.RestaurantsSO, restaurant =>
        {
            var plot = Array.Find(plots, each => each.Restaurant == restaurant.Number && each.At.Length == 2)
                ?? throw new ContentException($"{folder}/map.json", $"restaurant {restaurant.Number} has no plot");
            return WorldRestaurant.Build(restaurant).At(Anchor.TopLeft, plot.At[0], -plot.At[1]);
        });
        map.land = new Image($"{folder}/map#land").Named("Land").With(new DriftingClouds($"{folder}/map#cloud")).With(map.WorldRestaurants);
        return map.Stretched().With(map.WorldScroll = Ui.Scroll(Stage.Size.X, Stage.Size.Y, map.land, Axis.Horizontal));
    }

    /// <summary>Brings a building into view at once.</summary>
    public void ScrollTo(int restaurantIndex) => WorldScroll.Offset = WorldRestaurants[restaurantIndex].Node.Position.X - CurrentBuildingX;
}
