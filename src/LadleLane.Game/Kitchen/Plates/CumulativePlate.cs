using LadleLane.Game.Kitchen.Art;
using LadleLane.Game.Kitchen.Building;
using LadleLane.Game.Kitchen.Zones;

namespace LadleLane.Game.Kitchen.Plates;

/// <summary>A stack of ready portions that a cooker fills in batches. A press moves one onto a plate, blocked or not.</summary>
public class CumulativePlate() : KitchenElement(Motions.Shake)
{
    private KitchenElementLevel board = null!;
    private bool forceOne;

    /// <summary>A portion was moved onto a plate.</summary>
    public static event Action? OnCumulativePlate;

    /// <summary>None while the ingredient is not available.</summary>
    public IngredientSO? Ingredient { get; private set; }

    public int Portions => PlateIngredients.Count(portion => portion.Node.IsShown);

    protected KitchenElementLevel[] PlateIngredients { get; private set; } = [];

    protected Zone Zone { get; private set; } = null!;

    /// <summary>The tool whose quantity is the size of a batch.</summary>
    protected ToolSO CookerData { get; private set; } = null!;

    public void Dress(ZoneArt art, StackPlan plan)
    {
        forceOne = plan.ForceOne;
        board = art.Level($"{plan.Ingredient}-stack");
        PlateIngredients = [.. plan.Portions.Select(offset => art.Level($"{plan.Ingredient}-portion").At(Plan.Offset(offset)).Hidden())];
        Body.With(board).With(PlateIngredients);
        TakeFrameOf(art.Picture($"{plan.Ingredient}-stack"));
    }

    public void InitCumulativePlate(Zone zone, ToolSO cookerData, IngredientSO ingredient)
    {
        if (ingredient.GetUpgradableLevel() < 0 || !ingredient.IsAvailable())
        {
            this.Hide();
            return;
        }

        (Zone, CookerData, Ingredient) = (zone, cookerData, ingredient);
        board.InitElementLevel(cookerData);
        foreach (var portion in PlateIngredients)
            portion.InitElementLevel(ingredient);
    }

    /// <summary>Takes a batch. What finds no free place is lost.</summary>
    public virtual bool AddIngredient()
    {
        ShowPortions(forceOne ? 1 : CookerData.GetUpgradableQuantity());
        return true;
    }

    public override void Tap()
    {
        NoticeTap();
        AddIngredientToPlate();
    }

    public Node? GetIngredient(IngredientSO ingredient) => Offers(ingredient) ? Node : null;

    public override Node? UnblockKitchenElement(UpgradableSO upgradable, RestaurantStepType restaurantStepType) => UnblockIf(Offers(upgradable));

    protected void ShowPortions(int count)
    {
        foreach (var portion in PlateIngredients.Where(portion => !portion.Node.IsShown).Take(count).ToArray())
            portion.Show();
        Animator.SetTrigger("Press");
    }

    private bool Offers(UpgradableSO item) => Node.IsActive && item == Ingredient && Portions > 0;

    private void AddIngredientToPlate()
    {
        if (Array.FindLast(PlateIngredients, portion => portion.Node.IsShown) is { } top && Zone.AddIngredientFromCumulativePlateToPlate(Ingredient!))
        {
            top.Hide();
            OnCumulativePlate?.Invoke();
        }
        else
        {
            Animator.SetTrigger("AddElement");
        }
    }
}

/// <summary>A tray that takes one piece at a time, up to its tool's quantity, and passes any more straight to a plate.</summary>
public sealed class PicanhaCumulativePlate : CumulativePlate
{
    public override bool AddIngredient()
    {
        if (Portions >= Math.Min(CookerData.GetUpgradableQuantity(), PlateIngredients.Length))
            return AddIngredientToPlateFromCooker();
        ShowPortions(1);
        return true;
    }

    private bool AddIngredientToPlateFromCooker() => Zone.AddIngredientFromCumulativePlateToPlate(Ingredient!);
}
