/*
 * Checks the piggy bank's rules without a screen, by winning levels and moving the clock. A paid
 * bank gains 10 gems a win, can be claimed from 120 and holds at most 200.
 */
using LadleLane.Game.Shop.Piggy;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Shop;

public sealed class PiggyBankTests : RulesTest
{
    private PiggyBank Bank => Player.PiggyBank;

    [Fact]
    public void The_gift_becomes_a_paid_bank_that_fills_until_it_is_bought()
    {
        Bank.SetForTutorial();
        Bank.TutorialDone();
        Bank.Claim();
        Win(11);
        Assert.False(Bank.CanBeClaimed());

        // The twelfth win reaches 120 and starts the 36 hours. Nine more would make 210, so the
        // bank stops at 200, the last win adds nothing, and the deadline stays put.
        Win(1);
        var deadline = Hub.GetTime().AddHours(36);
        Pass(TimeSpan.FromHours(1));
        Win(9);
        Assert.Equal((200, deadline, false), (Bank.CurrentAmount, Bank.ResetDate, Bank.HasAddedGemsInlastLevel));

        Bank.Claim();
        Win(1);
        Reload();
        Win(1);
        Assert.Equal((0, false), (Bank.CurrentAmount, Bank.Enabled));
    }

    /// <summary>
    /// Expired at 120, the bank restarts from 0 and the win makes 10. At 100 the past date is
    /// ignored, giving 110. A free bank stays at 40.
    /// </summary>
    [Theory]
    [InlineData(120, 0, 1, +1, 130, true)]
    [InlineData(120, 0, 1, -1, 10, true)]
    [InlineData(100, 0, 1, -1, 110, true)]
    [InlineData(40, 1, 1, -1, 40, true)]
    [InlineData(40, 1, 0, -1, 40, false)]
    public void Loading_empties_an_expired_paid_bank_and_hides_an_interrupted_tutorial(
        int amount, int free, int tutorialDone, int hoursLeft, int amountAfterWin, bool enabled)
    {
        using var bank = new PiggyBank(new SerializablePiggyBank
        {
            CurrentAmount = amount,
            IsFree = free,
            Enabled = 1,
            HasDoneTutorial = tutorialDone,
            ResetDate = Hub.GetTime().AddHours(hoursLeft).Ticks,
        });
        Win(1);
        Assert.Equal((amountAfterWin, enabled), (bank.CurrentAmount, bank.Enabled));
    }

    private static void Win(int levels)
    {
        for (var level = 0; level < levels; level++)
            Play.Win();
    }
}
