/*
 * Opens each world's map with shipped content, passing through the selector in between, and
 * expects one building per configured restaurant; the pictures themselves are checked only through
 * the empty error list.
 */
using LadleLane.Game.Map.Selector;

namespace LadleLane.Game.Tests.Map;

public sealed class ShippedMapTests
{
    [Fact]
    public void Every_map_and_the_selector_find_their_pictures_in_their_own_bundles()
    {
        using var game = HeadlessGame.Ready(new GameOptions { AsShipped = true, ChangeContent = content => Fixtures.GeneratedLevels.AddTo(content) });
        for (var world = 0; world < game.Hub.WorldSettings.Length; world++)
        {
            Assert.Equal(game.Hub.WorldSettings[world].Restaurants.Length, game.OpenMap(world).WorldRestaurants.Length);
            game.LoadScene(WorldSelectorController.SceneName);
        }

        Assert.Empty(game.Errors);
    }
}
