/*
 * Spends a cake from the inventory on a waiting customer and sends it on its way. A tap goes
 * through the checks in CustomerCake, while the tutorial calls Serve directly and leaves the stock
 * alone. Both set the same timer, so a tutorial cake delays the next tap as well.
 */
using LadleLane.Game.Kitchen.Customers;

namespace LadleLane.Game.Level;

/// <summary>Serves a cake to the customer who is closest to leaving.</summary>
public sealed class CakePowerUp() : PowerUpButton("cake", Tone.Gold)
{
    private const float SecondsBetweenCakes = 2;

    private float blockPowerUp;

    public static event Action? OnCakePowerUp;

    /// <summary>Every tap, whether or not it served a cake.</summary>
    public static event Action? OnCakeTouch;

    protected override bool IsUnlocked =>
        Hub.GameSettings.PieceOfCakeSO is var so && Hub.PlayerData.Progress.DidUnlockLevel(so.UnlockWorld, so.UnlockRestaurant, so.UnlockLevel);

    protected override uint Stock => Inventory.Cakes;

    /// <summary>A cake on the house.</summary>
    public void TutorialPowerUp()
    {
        if (Game.CustomerCake() is { } customer)
            Serve(customer);
    }

    protected override void OnTap() => CustomerCake();

    private void CustomerCake()
    {
        // The customer is looked up last, and the cake is removed only once one is found, so a tap
        // with nobody to serve costs nothing.
        if (Game.AreCustomerReady() && Stock > 0 && Clock.Time - blockPowerUp > SecondsBetweenCakes && Game.CustomerCake() is { } customer)
        {
            Inventory.RemoveCake();
            ShowStock();
            Serve(customer);
        }

        OnCakeTouch?.Invoke();
    }

    private void Serve(Customer customer)
    {
        blockPowerUp = Clock.Time;
        Node.Add(Kitchen.Customers.CustomerCake.Build()).InitCustomerCake(customer);
        OnCakePowerUp?.Invoke();
    }
}
