namespace LadleLane.Game.Tests.Shop;

/// <summary>Each window of the shop and its rewards opens from the map by presses alone.</summary>
public sealed class WayInTests : Shopper
{
    /// <summary>What the player has, the presses from the map, and the window then on screen.</summary>
    public static TheoryData<string, string, string> WaysIn => new()
    {
        { "", "ShopButton Shop.Gems", "ShopUIController/Gems" },
        { "", "ShopButton Shop.Boosts", "ShopUIController/Boosts" },
        { "", "ShopButton Shop.Packs", "ShopUIController/Packs" },
        { "", "ShopButton Shop.Subscriptions", "ShopUIController/Subscriptions" },
        { "", "ShopButton Shop.Diary", "ShopUIController/Diary" },
        { "", "Achievements", "AchievementPanel" },
        { "second restaurant", "QuestButton", "DailyQuest" },
        { "second restaurant, no gems", "QuestButton DailyQuest/Refresh RefreshQuest/ByGems", "ShopUIController/Gems" },
        { "no coins or gems", "Restaurant1 Panel.Tools Upgrade", "ReducedShop" },
        { "oven", "ShopButton Shop.Boosts PieceOfCake/Open", "PieceOfCakeUpgradePanel" },
        { "piggy bank", "PiggyBankButton", "PiggyBankPanel" },
        { "starter pack", "StarterPackButton", "SpecialOfferPanel" },
        { "season", "SeasonalBundleButton", "SeasonalBundlePanel" },
    };

    [Theory]
    [MemberData(nameof(WaysIn))]
    public void A_window_opens_from_the_map_by_presses(string having, string presses, string window)
    {
        Prepare(having);
        OpenMap();
        foreach (var press in presses.Split(' '))
        {
            Game.Press(press);
            Game.Play(0.5f);
        }

        Assert.True(Game.Sees(window), $"{window} is not on screen: {string.Join(" | ", Game.Texts())}");
    }

    private void Prepare(string having)
    {
        switch (having)
        {
            case "second restaurant":
                Game.WinUpTo(1, 1);
                break;
            case "no coins or gems":
                Game.Player.Progress.CurrentWorldData.SetCoins(0);
                Game.Player.Inventory.SetGems(0);
                break;
            case "second restaurant, no gems":
                Game.WinUpTo(1, 1);
                Game.Player.Inventory.SetGems(0);
                break;
            case "oven":
                Game.WinUpTo(1, Game.Hub.GameSettings.PieceOfCakeSO.UnlockLevel + 1);
                break;
            case "piggy bank":
                Game.FillPiggyBank(wins: 15);
                break;
            case "starter pack":
                Game.StartStarterOffer();
                break;
            case "season":
                Game.MoveTo(10, 25);
                break;
        }
    }
}
