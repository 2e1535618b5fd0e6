/*
 * Uses cakes and freezes on waiting customers and checks stock, patience, flight and cooldown.
 * Most tests begin with StartWithImpatientCustomers, which plays until two customers have waited
 * for a while, so that a refill can be told from patience never lost. Stock is added before the
 * level starts, and a press without stock must only raise the touch event.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Level;
using LadleLane.Game.Player;

namespace LadleLane.Game.Tests.Level;

public sealed class PowerUpTests : LevelScreenTest
{
    [Fact]
    public void A_cake_refills_the_neediest_customer_and_the_next_must_wait_two_seconds()
    {
        Inventory.AddCakes(3);
        var manager = StartWithImpatientCustomers();
        var neediest = manager.CustomerQueue.MinBy(customer => customer.CustomerPercentage())!;

        // No time passes between the two presses, so the second falls within the wait and only one
        // of the three cakes goes. The 2.1 seconds that follow outlast the wait and let the cake
        // arrive.
        Press("CakePowerUp", "CakePowerUp");
        Assert.Equal(["02"], TextsOf("CakePowerUp"));
        Game.Play(2.1f);
        Assert.InRange(neediest.CustomerPercentage(), 0.9f, 1);

        Press("CakePowerUp");
        Assert.Equal((1u, 2), (Inventory.Cakes, manager.Cocktails));
        // The first three timer lines must come in this order; later ones are left out because the
        // second cake may add its own.
        Assert.Equal(
            ["Customer Timer resetTime: ", "Customer Timer Reset", "Customer Timer Reset Finish"],
            Game.Lines.Select(line => line.Text).Where(text => text.StartsWith("Customer Timer", StringComparison.Ordinal)).Take(3));
    }

    [Theory]
    [InlineData(1500f, 0f, 0f)]
    [InlineData(3000f, 40f, 60f)]
    public void A_cake_flies_at_its_own_speed_to_its_own_spot_and_tumbles_at_the_pace_of_its_flight(float speed, float x, float y)
    {
        var customer = StartWithImpatientCustomers().CustomerQueue[0];
        var cake = GameInterface.Instance!.CakeButton.Node.Add(CustomerCake.Build());
        (cake.Speed, cake.Offset) = (speed, new Vector2(x, y));
        var picture = cake.Node.Find<Image>()!.Node;
        // Target and distance are taken before the flight starts and moves the picture. The flight
        // lasts distance divided by speed, so 1500 units at 3000 take half a second.
        var target = customer.CustomerTimer.Node.WorldBounds.Centre + cake.Offset;
        var seconds = Vector2.Distance(picture.WorldPosition, target) / speed;

        cake.InitCustomerCake(customer);
        // The animator's speed is set to the flight time in seconds, and the checks just before
        // and just after that time bracket the arrival.
        Assert.Equal(seconds, cake.Node.Find<Animator>()!.Speed, 3);
        Game.Play(seconds - 0.05f);
        Assert.NotEqual(target, picture.WorldPosition);
        Game.Play(0.1f);
        Assert.True(Vector2.Distance(target, picture.WorldPosition) < 0.5f, $"{picture.WorldPosition} is not {target}");
    }

    [Fact]
    public void A_freeze_refills_and_stops_everybody_and_is_not_wasted_on_the_frozen()
    {
        Inventory.AddPowerup(POWERUPS.FREEZE, 3);
        var manager = StartWithImpatientCustomers();

        Press("FreezePowerUp", "FreezePowerUp");
        Game.Play(6);

        Assert.Equal(["02"], TextsOf("FreezePowerUp"));
        // Without the freeze, 6 of 30 seconds would cost a fifth of the patience, far below the
        // 0.99 demanded here.
        Assert.All(manager.CustomerQueue, customer => Assert.InRange(customer.CustomerPercentage(), 0.99f, 1));
    }

    [Fact]
    public void Without_stock_a_tap_is_only_reported()
    {
        var touches = 0;
        CakePowerUp.OnCakeTouch += () => touches++;
        FreezePowerUp.OnFreezeTouch += () => touches++;
        var manager = StartWithImpatientCustomers();

        Press("CakePowerUp", "FreezePowerUp");

        Assert.Equal(2, touches);
        Assert.DoesNotContain(manager.CustomerQueue, customer => customer.CustomerTimer.TimerPaused);
    }

    [Fact]
    public void A_locked_power_up_has_no_button()
    {
        // Only the cake is locked; the freeze button stays as proof that the bar itself is there.
        Game.StartShortLevel(_ => Hub.GameSettings.PieceOfCakeSO.UnlockLevel = 9);

        Assert.Equal((false, true), (Game.Sees("CakePowerUp"), Game.Sees("FreezePowerUp")));
    }

    private GameManager StartWithImpatientCustomers()
    {
        var manager = Game.StartShortLevel(level => level.CustomersWaitTime = 30);
        // Sixteen seconds are less than the 30 a customer will wait, so nobody has left, yet those
        // who came early have lost patience.
        Game.Play(16);
        Assert.Equal(2, manager.CustomerQueue.Count);
        return manager;
    }
}
