/*
 * Plays the reward pop-up in a headless game and compares what the inventory holds with what the
 * screen shows. The constructor enters the hub, sets 10 gems and hands the currency bar to the
 * pop-up, so each test starts from the same scene. Both tests count closing callbacks in one
 * field.
 */
using LadleLane.Game.Player;
using LadleLane.Game.Rewards;

namespace LadleLane.Game.Tests.Rewards;

public sealed class GlobalRewardTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready();
    private readonly CurrencyUI bar;
    private readonly GlobalReward popUp;
    private int closings;

    public GlobalRewardTests()
    {
        game.Hub.Enter();
        game.Player.Inventory.SetGems(10);
        bar = game.Stage.Scene.Add(CurrencyUI.Build());
        popUp = game.Stage.Scene.Add(GlobalReward.Build(bar));
        game.Step();
    }

    private string GemsShown => game.Texts(bar.DiamondIcon.Parent).Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_festival_reward_is_granted_at_once_and_shown_arriving_even_when_paused()
    {
        Clock.Scale = 0;
        game.Player.Inventory.RemovePowerup(POWERUPS.FREEZE, 99);
        game.Player.Inventory.AddPowerup(POWERUPS.FREEZE, 5);

        popUp.ShowFoodFestivalReward(new DailyLoginReward { Gems = 40, FreezePowerUp = 2, CakePowerUp = 1 }, final: false, () => closings++);
        game.Play(1.5f);
        // The inventory already holds 10 + 40 = 50 gems, while the bar stays at 10 until the
        // reward is claimed.
        Assert.Equal((50, "10"), (game.Player.Inventory.Gems, GemsShown));
        Assert.Equal(["40", "2"], popUp.Node.FindAll<RewardElement>().SelectMany(game.Texts));

        game.Press("Claim");
        game.Play(0.4f);
        var stock = game.FindAll("Inventory").Single();
        // The stock is really 7 by now; the label keeps the old 5 with "+2" beside it until the
        // reward lands.
        Assert.Equal(["5", "+2"], game.Texts(stock));
        game.Play(2.6f);
        Assert.Equal(("7", "50", true), (game.Texts(stock)[0], GemsShown, bar.IsInFront));

        game.PlayUntil(() => !popUp.Node.IsShown);
        Assert.Equal((1, false), (closings, bar.IsInFront));
    }

    [Fact]
    public void A_reward_shown_while_the_last_is_leaving_waits_for_its_own_claim_over_the_shop()
    {
        bar.PutInFront();
        popUp.ShowWelcomeBack(new DailyLoginReward { Coins = 5 }, () => closings++);
        game.Press("Claim");
        game.Play(2);

        // The first reward is still leaving here. Had the second inherited its claim, the next six
        // seconds would close it unasked.
        popUp.ShowGemIAP(new InApp { Amount = 80 });
        game.Play(6);
        game.Press("Claim");
        game.PlayUntil(() => !popUp.Node.IsShown);

        // The bar was in front before the rewards came, so it must stay there.
        Assert.Equal((1, true), (closings, bar.IsInFront));
    }
}
