using LadleLane.Game.App;
using LadleLane.Game.Kitchen.Art;
using LadleLane.Game.Kitchen.Building;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Dishes;

namespace LadleLane.Game.Kitchen.Plates;

/// <summary>A place on the counter where one dish is assembled. A press serves it; a quick second press bins it.</summary>
public class Plate() : KitchenElement(Bounce)
{
    private float lastTimeClick = float.NegativeInfinity;
    private float lastTimeSell = float.NegativeInfinity;

    /// <summary>The contents of the plate at this position were binned.</summary>
    public static event Action<Vector2>? OnPlateToGarbage;

    public PlateDataSO PlateData { get; private set; } = null!;

    /// <summary>What lies on it, in the order it was added.</summary>
    public List<IngredientSO> PlateElements { get; } = [];

    protected DishView View { get; private set; } = null!;

    public virtual void Dress(ZoneArt art, PlateDataSO dish, PlatesPlan plan)
    {
        PlateData = dish;
        View = Body.Add(new DishView(dish, isAsServed: false));
        TakeFrameOf(art.Picture(dish.PlateTool.Name));
    }

    public void InitPlate(PlateDataSO plateData)
    {
        PlateData = plateData;
        View.InitLevels();
        if (plateData.PlateTool.IsNewTool())
            IntroduceWith("NewTool");
        ClearPlate();
    }

    /// <summary>Takes the ingredient if the recipe has a place for it.</summary>
    public virtual bool AddIngredient(IngredientSO ingredient)
    {
        if (!PlateData.AddIngredientToPlate(ingredient, PlateElements))
            return false;
        ShowAdded(ingredient);
        return true;
    }

    public bool IsPlateFree() => PlateElements.Count == 0;

    public virtual void ClearPlate()
    {
        PlateElements.Clear();
        View.Show(PlateElements);
    }

    public override void Tap()
    {
        if (BlockElement)
            return;
        NoticeTap();
        CheckGarbagePlate();
        SellPlate();
        Screen?.PlayTouchSfx();
    }

    /// <summary>This plate, if nothing on it is foreign to the order.</summary>
    public Plate? GetPlate(CustomerMenuPlate order) => Node.IsShown && AllIn(PlateElements, order.PlateIngredients) ? this : null;

    /// <summary>Whether the plate holds the ingredient. A loop rather than the list's search, for the idle hint's sake.</summary>
    public bool Holds(IngredientSO ingredient)
    {
        foreach (var held in PlateElements)
        {
            if (held == ingredient)
                return true;
        }
        return false;
    }

    /// <summary>Whether every item of the first list is among the second. A loop, because the idle hint asks every frame.</summary>
    internal static bool AllIn(IReadOnlyList<IngredientSO> items, IReadOnlyList<IngredientSO> among)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var found = false;
            for (var j = 0; !found && j < among.Count; j++)
                found = among[j] == items[i];
            if (!found)
                return false;
        }
        return true;
    }

    public override Node? UnblockKitchenElement(UpgradableSO upgradable, RestaurantStepType restaurantStepType)
    {
        var isToBeSent = upgradable == PlateData.PlateTool && restaurantStepType is RestaurantStepType.Sell or RestaurantStepType.CookablePlate;
        return UnblockIf(Node.IsActive && ((isToBeSent && !IsPlateFree()) || PlateData.Ingredients.Contains(upgradable)));
    }

    public override string ToString() => $"PlateType: {PlateData.PlateType} Ingredients: {string.Concat(PlateElements.Select(each => $"{each}, "))}";

    protected void ShowAdded(IngredientSO ingredient)
    {
        View.Layers[ingredient.UpgradableIndex].Show();
        Animator.SetTrigger("AddElement");
        Screen?.PlayFood2DishSfx();
    }

    /// <summary>Bins the contents on the second of two quick presses, unless the plate has only just been served.</summary>
    protected void CheckGarbagePlate()
    {
        if (PlateData.CantGarbage || IsPlateFree())
            return;
        var settings = GameController.Instance.GameSettings;
        if (Clock.Time < lastTimeClick + settings.GarbageClickTime && Clock.Time > lastTimeSell + settings.BlockGarbagePlateTime)
        {
            ThrowAway();
            OnPlateToGarbage?.Invoke(Node.WorldPosition);
        }

        lastTimeClick = Clock.Time;
    }

    protected void SellPlate()
    {
        if (GameManager.Instance!.SellPlate(this) is not { } order)
            return;
        MovePlate(order);
        lastTimeSell = Clock.Time;
        AfterSale();
    }

    protected virtual void AfterSale() => ClearPlate();

    protected virtual void ThrowAway() => ClearPlate();

    private void MovePlate(CustomerMenuPlate target)
    {
        var flying = GameManager.Instance!.GetCustomerMenuPlate(PlateData.PlateType);
        flying.EnablePlate([.. PlateElements]);
        flying.InitMove(target, Node.WorldPosition);
    }
}
