/*
 * Stops a level in one of four ways, goes to the full shop from there, closes it and expects the
 * panel underneath to be usable with the clock still at zero. The first argument decides how the
 * level is set up and stopped, and the presses lead from that stop to the shop.
 */
namespace LadleLane.Game.Tests.Level;

/// <summary>The full shop closes the map's windows when it opens; the panels of a stopped level stay behind it.</summary>
public sealed class ShopOverLevelTests : LevelScreenTest
{
    [Theory]
    [InlineData("offer", "ExtraChancePanel", "ExtraChancePanel/Buy", "Shop.MoreOffers")]
    [InlineData("restriction", "SecondChancePanel", "SecondChancePanel/Use", "Shop.MoreOffers")]
    [InlineData("pause", "BuyBoostPanel", "Pause", "PausePanel/NO_BURN", "BuyBoostPanel/Buy", "Shop.MoreOffers")]
    [InlineData("loss", "BuyBoostPanel", "LosePanel/Retry", "RetryPanel/NO_BURN", "BuyBoostPanel/Buy", "Shop.MoreOffers")]
    public void Closing_the_shop_leaves_the_level_as_it_was(string stop, string panel, params string[] presses)
    {
        // Three gems are too few for any of these purchases, which is what sends the player to the
        // shop.
        Inventory.SetGems(3);
        Game.Player.SkipFirstLosses();
        // A pause needs time to spare, so it gets 60 seconds; a restriction makes the loss of a
        // customer end the level.
        var manager = Game.StartShortLevel(level => (level.Time, level.CustomersCantGo) = (stop == "pause" ? 60 : 0, stop == "restriction"));
        if (stop == "loss")
            manager.LoseGame();
        else if (stop != "pause")
            Game.WaitForOffer();
        Game.Play(1);

        Press(presses);
        Game.WaitFor<Game.Shop.ShopUIController>();
        Press("ShopUIController/Close");
        Game.Play(1);

        Assert.True(Game.Sees(panel));
        Assert.Equal(0f, Clock.Scale);
        Assert.True(Game.CanPress($"{panel}/Close"));
    }
}
