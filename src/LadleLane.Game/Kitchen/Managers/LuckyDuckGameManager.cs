using LadleLane.Game.Content.Recipes.World3;
using LadleLane.Game.Kitchen.Orders;

namespace LadleLane.Game.Kitchen.Managers;

/// <summary>Runs the pozole kitchen: clears away what a variant does without, and scripts its tutorial's first orders.</summary>
public sealed class LuckyDuckGameManager(KitchenStage stage) : GameManager(stage)
{
    private LuckyDuckLevelSO Level => (LuckyDuckLevelSO)CurrentLevel;

    protected override void InitLevelData() =>
        MaxQuantityPlateType = [Level.MaxClientCroqueMonsieur, Level.MaxClientDuck, Level.MaxClientMacaron, Level.MaxClientChampagne];

    protected override void InitZones()
    {
        base.InitZones();
        HideUnorderedFoodZones();
        if (Level.CroqueMonsieurIngredients.Contains(CroqueMonsieurIngredients.Raclette))
            return;
        foreach (var part in Kitchen.Raclette)
            part.Hide();
    }

    protected override void InitTutorial()
    {
        var menus = GameMenu.RestaurantCustomers;
        foreach (var (index, customer) in Level.LuckyDuckCustomers.Take(menus.Count).Index())
        {
            var menu = new CustomerMenu();
            menu.CustomerPlates.AddRange(customer.CustomerCroqueMonsieurIngredients.SelectMany(extra => PossibleOrder(0, (int)extra))
                .Concat(customer.CustomerDuckIngredients.SelectMany(extra => PossibleOrder(1, (int)extra)))
                .Take(GameMenu.MaxDishes));
            if (menu.CustomerPlates.Count > 0)
                menus[index] = menu;
        }
        base.InitTutorial();
    }

    /// <summary>The zone's dish of its base and the ingredient at a position; nothing when that cannot be ordered.</summary>
    private IEnumerable<CustomerPlate> PossibleOrder(int zone, int position) => DishOf(zone).PossiblePlates
        .Where(order => order.PlateIngredients.Select(item => item.UpgradableIndex).ToHashSet().SetEquals([0, position]))
        .Take(1);
}
