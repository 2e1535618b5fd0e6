/*
 * Builds the festival map from the file in its folder, placing stall signs and level buttons on
 * one land picture that scrolls sideways.
 */
using LadleLane.Game.Content.Loading;

namespace LadleLane.Game.Events.Festival;

public sealed partial class FoodFestivalWorldMenuController
{
    private const string Folder = "events/festival";

    private Image[] restaurantIcons = [];
    /// <summary>
    /// Indexed by stall column, then by level within it. InitLevelButtons hides the buttons beyond
    /// the festival's own levels, so the map may hold more places than are played.
    /// </summary>
    private FoodFestivalLevelButton[][] levels = [];

    /// <summary>Builds the festival from its folder: the land, a sign over each stall and its column of buttons.</summary>
    public static FoodFestivalWorldMenuController Build()
    {
        var map = new FoodFestivalWorldMenuController();
        var file = FestivalMapFile.Read(Folder);
        // The file measures Y downwards and At measures it upwards, hence the minus: a point of
        // 300, 120 lands at 300, -120 from the top left corner.
        map.levels = [.. file.Groups.Select((group, column) => group.Select((point, index) =>
            FoodFestivalLevelButton.Build(column, index).At(Anchor.TopLeft, point[0], -point[1])).ToArray())];
        map.restaurantIcons = [.. file.Signs.Select((point, column) =>
            Ui.Icon(null, 120).Named($"Stall{column + 1}").Moving(Motions.Bob).At(Anchor.TopLeft, point[0], -point[1]))];
        var land = new Image($"{Folder}/map#land").Named("Land").With(map.restaurantIcons).With(map.levels.SelectMany(column => column));
        return map.Named("FestivalMap").Stretched().With(Ui.Scroll(Stage.Size.X, Stage.Size.Y, land, Axis.Horizontal));
    }
}
