/*
 * A tap spends one freeze and pauses the customers, provided that customers are ready and stock
 * remains. The tutorial's free freeze skips both the check and the cost. Both routes end in
 * Freeze, which adds the visual effect, pauses the customers and then raises OnFreezePowerUp.
 */
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level;

/// <summary>Stops the patience of every waiting customer.</summary>
public sealed class FreezePowerUp() : PowerUpButton("boost-freeze", Tone.Info)
{
    public static event Action? OnFreezePowerUp;

    /// <summary>Every tap, whether or not it froze anybody.</summary>
    public static event Action? OnFreezeTouch;

    protected override bool IsUnlocked => POWERUPS.FREEZE.Details.IsUnlocked;

    protected override uint Stock => Inventory.GetPowerup(POWERUPS.FREEZE);

    /// <summary>A freeze on the house.</summary>
    public void TutorialPowerUp() => Freeze();

    protected override void OnTap() => EnableFreeze();

    private void EnableFreeze()
    {
        if (Game.AreCustomerReady() && Stock > 0)
        {
            // Stock reads the inventory live, so the freeze is removed before ShowStock runs.
            Inventory.RemovePowerup(POWERUPS.FREEZE, 1);
            ShowStock();
            Freeze();
        }

        OnFreezeTouch?.Invoke();
    }

    private void Freeze()
    {
        Node.Add(CustomerFreeze.Build()).InitAnimation();
        Game.PauseCustomers();
        OnFreezePowerUp?.Invoke();
    }
}
