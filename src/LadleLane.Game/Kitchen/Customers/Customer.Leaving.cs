/*
 * Plays a customer's departure as a chain of coroutines. ExitCustomer marks the customer as
 * leaving, waits for either the thanks or the sulk, walks it to the despawn point and resets it
 * for its next use.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Kitchen.Customers;

public sealed partial class Customer
{
    private const float SulkSeconds = 0.1f;
    private const float PanelLingerSeconds = 0.5f;

    private IEnumerator<Wait> ExitCustomer()
    {
        (customerExit, CustomerReady) = (true, false);
        yield return Wait.For(HasEverything ? PayAndThank() : StormOff());
        // Raised before the walk, while the customer is still on its way out. OnCustomerExit
        // follows only after DisableCustomer, when the flags and the order are already cleared.
        OnCustomerGo?.Invoke(this);
        yield return Wait.For(WalkTo(Manager.DespawnPoint(customerQueuePosition)));
        DisableCustomer();
        OnCustomerExit?.Invoke(this);
    }

    private IEnumerator<Wait> StormOff()
    {
        yield return Wait.Seconds(SulkSeconds);
        menuPanel.Hide();
        AudioManager.Instance?.PlaySfxClip("angry");
        CustomerWalkAngry();
    }

    private IEnumerator<Wait> PayAndThank()
    {
        Screen.CustomerCoinsInstances[customerQueuePosition].Show();
        AudioManager.Instance?.PlaySfxClip("pay");
        // A like needs a level that counts likes and a percentage strictly above ContentPatience;
        // an equal one earns none.
        if (currentLevel.Likes != 0 && CustomerPercentage() > ContentPatience)
        {
            like?.InitMovement();
            OnCustomerLike?.Invoke();
        }
        CustomerHappy();
        yield return Wait.Seconds(PanelLingerSeconds);
        menuPanel.Hide();
        // The two waits add up to the Happy clip: at 1.2 seconds the panel goes after 0.5 and the
        // walk starts 0.7 later. The clip must not be shorter than the linger time.
        yield return Wait.Seconds(figure.Duration(Happy) - PanelLingerSeconds);
        CustomerWalk();
    }

    private void DisableCustomer()
    {
        customerExit = CustomerReady = CustomerServed = false;
        Face(left: false);
        Node.Add(menuPanel);
        StopCustomerIdleMovement();
        // Goes on until the holder is empty, so ReturnCustomerPrefab has to take each child out of
        // it. Working from the end avoids skipping any as the list shrinks.
        while (MenuHolder.Children.Count > 0)
            Manager.ReturnCustomerPrefab(MenuHolder.Children[^1]);
    }
}
