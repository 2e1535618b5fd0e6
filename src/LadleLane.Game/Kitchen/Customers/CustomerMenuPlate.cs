using LadleLane.Game.Content.Recipes.World1;
using LadleLane.Game.Kitchen.Dishes;
using LadleLane.Game.Kitchen.Orders;
using LadleLane.Game.Level;

namespace LadleLane.Game.Kitchen.Customers;

/// <summary>The picture of one dish with given ingredients: an order in a customer's bubble, or a sold dish flying to it.</summary>
public class CustomerMenuPlate : Component
{
    private const string Default = "Default";
    private const string Served = "scaleMenuProps_animation";
    private const float FlightSeconds = 1f / 3;
    private const float DishScale = 0.56f;

    /// <summary>A flying dish starts at about the size it had on the counter.</summary>
    private const float TakeOffScale = 1.5f;

    private static readonly Clip Bounce = new Clip(0.2f).Scale("", (0, 1), (0.09f, 1.3f), (0.2f, 1));

    private readonly Animator animator;

    protected CustomerMenuPlate(PlateDataSO plateData)
    {
        PlateData = plateData;
        Dish = new DishView(plateData);
        Dish.InitLevels();
        animator = new Animator().State(Default, Clip.Still).State(Served, Bounce.Calls(Bounce.Length, EnableCheckAnimation));
    }

    public PlateDataSO PlateData { get; }
    public PlateType PlateType => PlateData.PlateType;
    public IngredientSO[] PlateIngredients { get; private set; } = [];

    /// <summary>Set once a sold dish is on its way to this order.</summary>
    public Customer? Customer { get; set; }

    public CustomerPlate? CustomerPlate { get; set; }

    /// <summary>The serving animation has got far enough for the check mark.</summary>
    public bool EnableCheck { get; private set; }

    /// <summary>Where in a combo the sale for this order came.</summary>
    public int ComboPlateIndex { get; private set; }

    /// <summary>Where the order will be once its bubble has finished popping up.</summary>
    public Vector2 RestingPosition =>
        Node.FindAbove<OrderPanel>() is { } panel ? panel.Node.WorldPosition + panel.Node.ToLocal(Node.WorldPosition) : Node.WorldPosition;

    protected DishView Dish { get; }

    /// <summary>Built hidden, which is how the pool knows that it is spare.</summary>
    public static CustomerMenuPlate Build(PlateDataSO plateData)
    {
        var bubble = (plateData is BurgerPlateDataSO ? new CustomerBurgerMenuPlate(plateData) : new CustomerMenuPlate(plateData)).Sized(120, 108);
        bubble.Hide();
        return bubble.With(bubble.Dish.Scaled(DishScale)).Carrying(bubble.animator);
    }

    public virtual void EnablePlate(IngredientSO[] plateIngredients)
    {
        (PlateIngredients, EnableCheck) = (plateIngredients, false);
        Dish.Show(plateIngredients);
    }

    /// <summary>Flies from a point on the counter to a reserved order, and delivers it.</summary>
    public void InitMove(CustomerMenuPlate target, Vector2 start) => Run(MovePlate(target, start));

    public void SetComboPlate(int index) => ComboPlateIndex = index;

    public void PlayServed() => animator.Play(Served);

    public override string ToString() =>
        $"PlateType: {PlateType} Ingredients: {string.Concat(PlateIngredients.Select(item => $"{item}, "))}";

    private void EnableCheckAnimation() => EnableCheck = true;

    private IEnumerator<Wait> MovePlate(CustomerMenuPlate target, Vector2 start)
    {
        Node.MoveToFront();
        GameInterface.Instance?.PlayDishServedSfx();
        yield return Wait.For(Tween.Over(FlightSeconds, progress =>
        {
            Node.WorldPosition = Flight.PointAt(progress, start, target.Node.WorldPosition);
            Node.Scale = new Vector2(float.Lerp(TakeOffScale, 1, progress));
        }));
        target.Customer?.RemovePlate(target);
        this.Hide();
    }
}
