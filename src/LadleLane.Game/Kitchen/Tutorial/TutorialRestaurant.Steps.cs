/*
 * Runs a tutorial script as a loop over tutorialSteps. SetupStep stages the current step and
 * AwaitEnd arms one way for it to end; that event, tap or delay calls NextStep, which disarms it,
 * closes the step, moves currentStep on and comes back through ResumeScript until the steps run
 * out and Finish is called. Explanations break in by stopping the routines and the handler, then
 * call ResumeScript, which stages the step at currentStep afresh.
 */
using LadleLane.Game.Kitchen.Buttons;
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Level;
using Step = LadleLane.Game.Content.Tutorials.RestaurantStepType;

namespace LadleLane.Game.Kitchen.Tutorial;

// The script of a tutorial level. Each step points at one thing and waits for one action or event.
public sealed partial class TutorialRestaurant
{
    private const float StartDelay = 1;
    private const float StepPause = 1;

    private TutorialRestaurantStepSO[] tutorialSteps = [];
    /// <summary>
    /// Moves on only when a step ends, never when it is staged, so an interrupted step can be set
    /// up again. With two steps it goes 0, 1, 2, and at 2 ResumeScript finishes.
    /// </summary>
    private int currentStep;
    /// <summary>
    /// Set when a WaitCustomer step ends and cleared when a Sell step does. In between, FirstOrder
    /// looks only at this customer's orders.
    /// </summary>
    private Customer? currentCustomer;

    /// <summary>Takes the running step's handler off its event.</summary>
    private Action? stopHearing;

    private static Vector2 OrderCutOut => new(80, 80);

    public void InitTutorial(TutorialRestaurantStepSO[] steps)
    {
        (tutorialSteps, currentStep) = (steps, 0);
        Manager.BlockKitchenElements();
        ClearStage();
        Run(StartTutorial());
    }

    public void NextStep()
    {
        // Unsubscribing comes before the closing routine starts, so a second event during that
        // routine cannot skip a step. It also stops running routines, so the new one must be
        // started after it.
        StopListening();
        Run(NextStepCorroutine());
    }

    private IEnumerator<Wait> StartTutorial()
    {
        Screen.BlockGameInterface();
        yield return Wait.RealSeconds(StartDelay);
        OnTutorialStart?.Invoke();
        ResumeScript();
    }

    private IEnumerator<Wait> NextStepCorroutine()
    {
        // The index moves before the frame's wait below. An explanation that cuts in during that
        // wait therefore resumes at the next step and does not repeat the sale.
        var ended = tutorialSteps[currentStep++].RestaurantStepType;
        CloseStep(ended);

        // The plate that was sold is still being cleared.
        if (ended == Step.Sell)
            yield return Wait.Frame;
        ResumeScript();
    }

    private void ResumeScript()
    {
        // Everything is blocked again first, so that what the last step opened does not stay open
        // beside the new target. An empty script falls through to Finish, which is how an
        // explanation ends when no script is running.
        Manager.BlockKitchenElements();
        if (currentStep < tutorialSteps.Length)
            SetupStep(tutorialSteps[currentStep]);
        else
            Finish();
    }

    private void SetupStep(TutorialRestaurantStepSO step)
    {
        ClearStage();
        if (step.StepText.Length > 0)
            Say(step.StepText, step.ChefPosition, step.Reverse);
        // This call also unblocks the target, so it is needed even for a step that shows no hand.
        var target = OpenTarget(step);
        Highlight(target, step.CustomerMenuCircle ? FirstOrder() : null);
        if (step.EnableHand)
            PointAt(target, step.HandRotation, step.FlipHand);
        // Must stay last: an AddCustomer step calls NextStep from inside it, and staging done
        // afterwards would belong to a step that has already ended.
        AwaitEnd(step.RestaurantStepType);
    }

    /// <summary>What the step is about, made pressable if the player must press it.</summary>
    private static IElement? OpenTarget(TutorialRestaurantStepSO step) => step.RestaurantStepType switch
    {
        Step.Sell or Step.CookablePlate or Step.CumulativePlate =>
            Manager.UnblockKitchenElement(step.KitchenElement!, step.RestaurantStepType),
        Step.ClickCookerButton or Step.ClickCooker or Step.ClickIngredientButton =>
            Manager.UnblockKitchenElement(step.KitchenElement!, Step.None),
        Step.Combo or Step.Garbage => Screen.TopBar.ComboHolder,
        Step.Objetive => Screen.TopBar.ObjetiveIcon,
        Step.Restriction => Screen.TopBar.RestrictionIcon,
        Step.Time => Screen.TopBar.LevelTypeIcon,
        Step.CustomerTimeBar => Manager.CustomerQueue is [var first, ..] ? first.CustomerTimer : null,
        Step.PowerUpCake => Unblocked(Screen.CakeButton),
        Step.PowerUpFreeze => Unblocked(Screen.FreezeButton),
        _ => null,
    };

    private static Button Unblocked(Button button)
    {
        button.IsPressable = true;
        return button;
    }

    /// <summary>
    /// Without a current customer, the first ready one in the queue is used. Null, when there is no
    /// such customer or order, leaves Highlight with the target alone.
    /// </summary>
    private CustomerMenuPlate? FirstOrder() =>
        (currentCustomer ?? Manager.CustomerQueue.FirstOrDefault(customer => customer.CustomerReady))
            ?.CustomerMenuPlates.FirstOrDefault(order => order.Customer is null);

    private void Highlight(IElement? target, CustomerMenuPlate? order)
    {
        if (order is not null && target is not null)
            tutorialHighlightElement.HighlightTwoElements(order.RestingPosition, OrderCutOut, target);
        else if (order is not null)
            tutorialHighlightElement.HighlightElement(order.RestingPosition, OrderCutOut);
        else if (target is not null)
            tutorialHighlightElement.HighlightElement(target);
        else
            return;
        tutorialHighlightElement.Show();
    }

    /// <summary>
    /// Each case that subscribes also stores the matching removal in stopHearing. StopListening
    /// relies on that pair, so a new event step needs both lines, or its handler would outlive the
    /// step.
    /// </summary>
    private void AwaitEnd(Step type)
    {
        switch (type)
        {
            // Nothing is armed, so the script rests here until NextStep is called from elsewhere.
            case Step.None:
                break;
            case Step.AddCustomer:
                // Only raises the request and moves on at once; waiting for the arrival takes a
                // WaitCustomer step.
                AddCustomer = true;
                NextStep();
                break;
            case Step.WaitFrame:
                Run(AdvanceAfter(Wait.Seconds(StepPause)));
                break;
            case Step.WaitCustomer:
                Customer.OnCustomerInit += OnCustomerInit;
                stopHearing = () => Customer.OnCustomerInit -= OnCustomerInit;
                break;
            case Step.Sell:
                GameManager.OnPlateSell += OnPlateSell;
                stopHearing = () => GameManager.OnPlateSell -= OnPlateSell;
                break;
            case Step.ClickCookerButton:
                CookerButton.OnCookerButton += NextStep;
                stopHearing = () => CookerButton.OnCookerButton -= NextStep;
                break;
            case Step.WaitCooker:
                Cooker.OnFinishCooker += NextStep;
                stopHearing = () => Cooker.OnFinishCooker -= NextStep;
                break;
            case Step.ClickCooker:
                Cooker.OnClickCooker += NextStep;
                stopHearing = () => Cooker.OnClickCooker -= NextStep;
                break;
            case Step.ClickIngredientButton:
                IngredientButton.OnIngredientButton += NextStep;
                stopHearing = () => IngredientButton.OnIngredientButton -= NextStep;
                break;
            case Step.CookablePlate:
                CookablePlate.OnCookPlate += NextStep;
                stopHearing = () => CookablePlate.OnCookPlate -= NextStep;
                break;
            case Step.CumulativePlate:
                CumulativePlate.OnCumulativePlate += NextStep;
                stopHearing = () => CumulativePlate.OnCumulativePlate -= NextStep;
                break;
            case Step.PowerUpCake:
                CakePowerUp.OnCakeTouch += NextStep;
                stopHearing = () => CakePowerUp.OnCakeTouch -= NextStep;
                break;
            case Step.PowerUpFreeze:
                FreezePowerUp.OnFreezeTouch += NextStep;
                stopHearing = () => FreezePowerUp.OnFreezeTouch -= NextStep;
                break;
            // Steps that only show something, such as Combo or Time, end on a tap.
            default:
                Run(AdvanceAfter(Wait.For(Tap())));
                break;
        }
    }

    private static void CloseStep(Step type)
    {
        switch (type)
        {
            case Step.Combo:
                Screen.TopBar.ComboHolder.ResetComboTime();
                break;
            case Step.PowerUpCake:
                Screen.CakeButton.IsPressable = false;
                Screen.Node.Find<CakePowerUp>()!.TutorialPowerUp();
                break;
            case Step.PowerUpFreeze:
                Screen.FreezeButton.IsPressable = false;
                Screen.Node.Find<FreezePowerUp>()!.TutorialPowerUp();
                break;
        }
    }

    private IEnumerator<Wait> AdvanceAfter(Wait wait)
    {
        yield return wait;
        // NextStep stops the running routines, this one included, so it has to be the last thing
        // done here.
        NextStep();
    }

    private void OnCustomerInit(Customer customer)
    {
        // Stored before moving on, so that the next step's FirstOrder already finds this customer.
        currentCustomer = customer;
        NextStep();
    }

    private void OnPlateSell(Plate plate)
    {
        currentCustomer = null;
        NextStep();
    }
}
