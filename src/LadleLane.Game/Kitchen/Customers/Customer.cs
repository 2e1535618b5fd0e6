using LadleLane.Game.App;
using LadleLane.Game.Kitchen.Orders;
using LadleLane.Game.Kitchen.Tutorial;
using LadleLane.Game.Level;

namespace LadleLane.Game.Kitchen.Customers;

/// <summary>One figure at the counter: it walks in, waits for its order and leaves happy or angry. Figures are pooled.</summary>
public sealed partial class Customer : Component
{
    private const float ContentPatience = 0.5f;
    private const float AngryPatience = 0.25f;
    private const float ArrivalDistance = 0.1f;

    private LevelDifficultySO currentLevel = null!;
    private CustomerMenu customerMenu = new();
    private CustomerObjectiveElement? like;
    private int customerQueuePosition;
    private bool customerExit;
    private Routine walkingIn;
    private Routine waiting;

    /// <summary>A customer has reached the counter and shows an order.</summary>
    public static event Action<Customer>? OnCustomerInit;

    /// <summary>A dish has landed on this order.</summary>
    public static event Action<CustomerMenuPlate>? OnCustomerDish;

    /// <summary>The last order was delivered. Carries the customer's kind and position.</summary>
    public static event Action<int, Vector2>? OnCustomerServed;

    public static event Action? OnCustomerLike;

    /// <summary>A customer starts to walk out, served or not.</summary>
    public static event Action<Customer>? OnCustomerGo;

    /// <summary>A customer has reached the door.</summary>
    public static event Action<Customer>? OnCustomerExit;

    /// <summary>Waiting at the counter, and able to take a dish.</summary>
    public bool CustomerReady { get; private set; }

    public bool CustomerServed { get; private set; }
    public CustomerTimer CustomerTimer => menuPanel.Timer;
    public Node MenuHolder => menuPanel.Holder;

    private static GameManager Manager => GameManager.Instance!;
    private static GameInterface Screen => GameInterface.Instance!;
    private Node Slot => Node.Parent!;

    /// <summary>Sends the customer, who stands at a door as the child of a slot, to that slot.</summary>
    public void InitCustomer(LevelDifficultySO level, CustomerMenu menu, int queuePosition)
    {
        (currentLevel, customerMenu, customerQueuePosition) = (level, menu, queuePosition);
        if (level.Likes != 0 && (like ??= Screen.GetCustomerObjetive()) is { } token)
            CustomerTimer.Wear(token);
        CreateMenu();
        walkingIn = Run(CustomerGoIn());
    }

    /// <summary>Skips the walk. Every other one faces the other way, so that a row does not look copied.</summary>
    public void InstantSpawn(int index)
    {
        walkingIn.Stop();
        Node.Position = Vector2.Zero;
        Face(left: index % 2 == 0);
        waiting = Run(CustomerWait());
    }

    /// <summary>Makes the customer leave now, served or not.</summary>
    public void FinishCustomer()
    {
        walkingIn.Stop();
        waiting.Stop();
        if (!customerExit)
            Run(ExitCustomer());
    }

    /// <summary>The patience left, from 1 down to 0.</summary>
    public float CustomerPercentage() => CustomerTimer.GetTimerPercent();

    public void ResetTimer() => CustomerTimer.ResetTimer(pauseTimer: false);

    public void PauseTimer() => CustomerTimer.PauseTimer();

    public void ResumeCustomer() => CustomerTimer.ResumeTimer();

    /// <summary>Takes seconds of patience away.</summary>
    public void SetCustomerTime(float time) => CustomerTimer.RemoveTime(time);

    protected override void Shown()
    {
        TutorialRestaurant.OnTutorialStart += PauseTimer;
        TutorialRestaurant.OnTutorialFinish += ResumeCustomer;
    }

    protected override void Hidden()
    {
        TutorialRestaurant.OnTutorialStart -= PauseTimer;
        TutorialRestaurant.OnTutorialFinish -= ResumeCustomer;
    }

    private IEnumerator<Wait> CustomerGoIn()
    {
        CustomerWalk();
        yield return Wait.For(WalkTo(Slot.WorldPosition));
        Face(left: false);
        waiting = Run(CustomerWait());
    }

    private IEnumerator<Wait> CustomerWait()
    {
        ShowOrder();
        for (float patience; (patience = CustomerPercentage()) > 0;)
        {
            like?.SetShown(patience >= ContentPatience);
            if (patience >= ContentPatience)
                CustomerIdle();
            else if (patience < AngryPatience)
                CustomerAngry();
            yield return Wait.Frame;
        }
        while (Manager.Tutorial is { BlockCustomers: true } && !HasEverything)
            yield return Wait.Frame;
        FinishCustomer();
    }

    private void ShowOrder()
    {
        CustomerReady = true;
        Manager.MenuParent.Add(menuPanel).Node.WorldPosition = Node.WorldPosition + MenuPosition;
        menuPanel.Show();
        AudioManager.Instance?.PlaySfxClip("order");
        CustomerTimer.InitTimer(currentLevel.CustomersWaitTime);
        if (Screen.TutorialRestaurant.Node.IsShown)
            PauseTimer();
        OnCustomerInit?.Invoke(this);
    }

    /// <summary>Whoever walks passes behind those who stand.</summary>
    private IEnumerator<Wait> WalkTo(Vector2 target)
    {
        Slot.MoveToBack();
        Face(left: Node.WorldPosition.X > target.X);
        var speed = currentLevel.CustomersMovementSpeed * Stage.WorldUnit;
        for (Vector2 way; (way = target - Node.WorldPosition).Length() > ArrivalDistance;)
        {
            Node.WorldPosition += way * Math.Min(1, speed * Clock.DeltaTime / way.Length());
            yield return Wait.Frame;
        }
    }
}
