using LadleLane.Game.Debug;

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
        PressInTurn(presses);
        Assert.True(Game.Sees(window), $"{window} is not on screen: {OnScreen}");
    }

    /// <summary>What makes a greeting window due, the window, and the presses that see it through.</summary>
    public static TheoryData<string, string, string> Greetings => new()
    {
        { "away five days", "WelcomeBackPanel", "WelcomeBackPanel/Claim GlobalReward/Claim" },
        { "rate armed", "RatePanel", "RatePanel/Close" },
        { "second restaurant", "MisteryGiftPanel", "MisteryGiftPanel/Close" },
        { "second restaurant", "CoinChestPanel", "CoinChestPanel/Close" },
        { "second restaurant", "GemRewardedPanel", "GemRewardedPanel/Close" },
        { "", "CrossPromoPanel", "CrossPromoPanel/Close" },
    };

    /// <summary>
    /// Each visit to the map takes the next step of the greeting rotation, so the player goes back to the map, closing
    /// whatever greets them, until the window comes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Greetings))]
    public void A_greeting_window_comes_on_a_visit_to_the_map_and_closes_by_presses(string having, string window, string presses)
    {
        Prepare(having);
        for (var visit = 0; !Game.Sees(window); visit++)
        {
            Assert.True(visit < 5, $"{window} never came. On screen: {OnScreen}");
            OpenMap(greeted: true);
            Game.Play(1);
            CloseAllBut(window);
        }

        PressInTurn(presses);
        Game.PlayUntil(() => !Game.Sees(window));
        Game.Play(1);
        CloseAllBut(window);
        PressInTurn("ShopButton");
        Assert.True(Game.Sees("ShopUIController"), $"The map is not usable after {window}: {OnScreen}");
    }

    private string OnScreen => string.Join(" | ", Game.Texts());

    /// <summary>Presses each named button as soon as it can be pressed, and lets what it opens come in.</summary>
    private void PressInTurn(string presses)
    {
        foreach (var press in presses.Split(' '))
        {
            Game.PlayUntil(() => Game.CanPress(press));
            Game.Press(press);
            Game.Play(0.5f);
        }
    }

    /// <summary>Closes, as a player would, each window and panel in front of the map but the one looked for.</summary>
    private void CloseAllBut(string window)
    {
        for (var closed = 0; closed < 8 && !Game.Sees(window); closed++)
        {
            var close = Game.FindAll("Close").Find(node => Game.PressPoint(node) is not null);
            if (close is null)
                return;
            Game.Press(close);
            Game.Play(1);
        }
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
            case "away five days":
                ComeBackAfter(TimeSpan.FromDays(5), greeted: true);
                break;
            case "rate armed":
                DebugPanel.RateDateToNow();
                ComeBackAfter(TimeSpan.FromHours(1), greeted: true);
                break;
            case "season":
                Game.MoveTo(10, 25);
                break;
        }
    }
}
