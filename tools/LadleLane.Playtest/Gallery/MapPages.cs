/*
 * Shows the world maps, the windows that open over them and the world selector. Map pages go
 * through Open, which gives the first restaurant of a world its stars, opens that world's map and
 * returns the controller for further steps. Selector pages set up the hub themselves and load the
 * scene directly. Every page here starts with content changed by StandInForMissingLevels, which
 * RewardPages also uses.
 */
using LadleLane.Game.Map;
using LadleLane.Game.Map.Selector;

namespace LadleLane.Playtest.Gallery;

public sealed class MapPages : IGalleryPages
{
    /// <summary>
    /// Page names count worlds from one and the code from zero, so map-world1 opens world 0 and
    /// map-world4 opens world 3.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
    [
        .. Enumerable.Range(0, 4).Select(world => Page($"map-world{world + 1}", game => Open(game, keys: 9, world))),
        Page("map-far-end", game => Open(game, keys: 9).ScrollTo(3)),
        Page("map-world2-far-end", game => Open(game, keys: 9, world: 1).ScrollTo(2)),
        Page("map-unlock", game => Open(game, keys: 15)),
        Page("map-unlock-ceremony", game => Open(game, keys: 15).SelectRestaurant(1)) with { SettleSeconds = 2 },
        Page("map-keys", game => Open(game, keys: 9).SelectRestaurant(1)),
        Page("map-completed", game => Open(game, keys: 9).GiveUnlockRestaurantReward()),
        Page("map-coming-soon", game => Open(game, keys: 9).WorldInterface.ShowComingSoonPanel()),
        Chained("map-coin-chest", ChainSlot.CoinChest),
        Chained("map-gem-video", ChainSlot.GemRewarded),
        Chained("map-promotion", ChainSlot.CrossPromo),
        Page("map-gem-video-claim", game =>
        {
            // Keeps hold of the panel, because the claim window is opened from the panel once that
            // is open itself.
            var panel = Open(game, keys: 9).WorldInterface.GemRewardedPanel;
            panel.Open();
            panel.OpenClaimWindow();
        }),
        Page("map-selector", game =>
        {
            game.Hub.SetStars(1, 0, [3, 3, 2, 1]);
            game.LoadScene(WorldSelectorController.SceneName);
        }),
        Page("map-selector-end", game =>
        {
            game.Hub.Enter(3);
            game.LoadScene(WorldSelectorController.SceneName);
        }),
        Page("map-selector-tutorial", game =>
        {
            game.Hub.Enter();
            game.Player.Progress.CheckUnlockWorld(1);
            game.LoadScene(WorldSelectorController.SceneName);
        }),
    ];

    /// <summary>
    /// The content has to change through the start options, before the game is ready; the other
    /// options pass through as they came.
    /// </summary>
    private static GalleryPage Page(string name, Action<HeadlessGame> open) =>
        new(name, open) { Start = options => HeadlessGame.Ready(options with { ChangeContent = StandInForMissingLevels }) };

    /// <summary>
    /// Expects the slot to have a window on this map; a slot without one makes the page fail with a
    /// null reference.
    /// </summary>
    private static GalleryPage Chained(string name, ChainSlot slot) => Page(name, game => Open(game, keys: 9).WorldInterface.WindowIn(slot)!.OpenWindow());

    /// <summary>
    /// Stars are set before the map opens, so it comes up with them. For example, keys: 15 gives
    /// the first fifteen levels of the world's first restaurant three stars each.
    /// </summary>
    private static WorldMenuController Open(HeadlessGame game, int keys, int world = 0)
    {
        game.Hub.SetStars(world, 0, Enumerable.Repeat(3, keys));
        return game.OpenMap(world);
    }

    /// <summary>Lets every building be seen, also of a restaurant that is only announced.</summary>
    internal static void StandInForMissingLevels(GameContent content)
    {
        // Clears the flag and supplies the first restaurant's levels in one step, so no restaurant
        // counts as finished while lacking levels. The filter is evaluated as the loop runs, and
        // each restaurant is tested before its own flag changes.
        foreach (var restaurant in content.Restaurants.Where(each => each.RestaurantUnderConstruction))
            (restaurant.RestaurantUnderConstruction, restaurant.Levels) = (false, content.Restaurants.First().Levels);
        foreach (var world in content.WorldSettings)
            world.Available = true;
    }
}
