/*
 * Polls the kitchen every frame while shown and puts a hand on the press that would move an order
 * forward. The two event handlers only keep time: the first customer arms the hint, and each
 * kitchen click restarts the wait and hides the hand. Update does the searching, through
 * FindTarget, NextStepOf and FirstMissing, and the first answer wins, so orders nearer the front
 * of the queue come first.
 */
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Level;

namespace LadleLane.Game.Kitchen.Tutorial;

/// <summary>The idle hint: when the kitchen has been left alone for a while, a hand shows the next step of the most urgent order.</summary>
public sealed class SoftTutorial : Component
{
    private bool firstCustomer;
    private float lastTimeClick;

    /// <summary>Game seconds without a press in the kitchen before the hand shows.</summary>
    public float WaitTime { get; set; } = 5;

    public TutorialHand Hand { get; } = TutorialHand.Build();

    /// <summary>
    /// A click at 12 with a WaitTime of 5 makes the hint due from 17. A stopped clock or a shown
    /// tutorial holds it back, and so does a missing GameInterface, because null == false is false.
    /// </summary>
    private bool IsDue =>
        firstCustomer && Clock.Time >= lastTimeClick + WaitTime && Clock.Scale != 0
            && GameInterface.Instance?.TutorialRestaurant.Node.IsShown == false;

    public static SoftTutorial Build()
    {
        var hint = new SoftTutorial();
        return hint.With(hint.Hand);
    }

    protected override void Shown()
    {
        Customer.OnCustomerInit += CustomerInit;
        KitchenElement.OnKitchenElementClicked += KitchenElementClicked;
    }

    protected override void Update()
    {
        var target = IsDue ? FindTarget(GameManager.Instance!) : null;
        Hand.SetTarget(target);

        // Food that is still cooking needs no press, and nothing else is more urgent.
        Hand.SetShown(target is not (null or Cooker { Cooked: false }));
    }

    protected override void Hidden()
    {
        Customer.OnCustomerInit -= CustomerInit;
        KitchenElement.OnKitchenElementClicked -= KitchenElementClicked;
    }

    private static IElement? FindTarget(GameManager manager)
    {
        for (var i = 0; i < manager.CustomerQueue.Count; i++)
        {
            var customer = manager.CustomerQueue[i];
            for (var j = 0; customer.CustomerReady && j < customer.CustomerMenuPlates.Count; j++)
            {
                if (NextStepOf(customer.CustomerMenuPlates[j], manager) is { } target)
                    return target;
            }
        }
        return null;
    }

    /// <summary>
    /// A complete plate is itself the next press. Otherwise a cooker that has the missing
    /// ingredient comes before fetching more of it, and a PlateCooker counts whatever its
    /// CurrentIngredient. Null sends FindTarget on to the next order.
    /// </summary>
    private static IElement? NextStepOf(CustomerMenuPlate order, GameManager manager)
    {
        if (manager.GetPlate(order) is not { } plate)
            return null;
        if (FirstMissing(order, plate) is not { } missing)
            return plate;
        if (manager.GetCooker(order) is { } cooker && (cooker.CurrentIngredient == missing || cooker is PlateCooker))
            return cooker;
        return manager.CanCook(order) ? manager.GetIngredient(missing) : null;
    }

    private static IngredientSO? FirstMissing(CustomerMenuPlate order, Plate plate)
    {
        foreach (var ingredient in order.PlateIngredients)
        {
            if (!plate.Holds(ingredient))
                return ingredient;
        }
        return null;
    }

    private void KitchenElementClicked()
    {
        lastTimeClick = Clock.Time;
        Hand.Hide();
    }

    private void CustomerInit(Customer customer)
    {
        if (!firstCustomer)
            (firstCustomer, lastTimeClick) = (true, Clock.Time);
    }
}
