using LadleLane.Game.Content.Loading;
using LadleLane.Game.Kitchen.Orders;

namespace LadleLane.Game.Content.Checking;

/// <summary>What keeps an in-level tutorial from getting stuck.</summary>
internal static class TutorialRules
{
    public static void Check(ContentCheck check)
    {
        foreach (var restaurant in check.Content.Restaurants)
        {
            foreach (var (index, level) in restaurant.Levels.Index())
            {
                foreach (var variant in level.LevelDifficulty.Where(variant => variant.IsLevelTutorial()))
                {
                    var place = new ContentPlace(ContentPaths.Tutorials(restaurant.Folder), variant.Tutorial!.Name);
                    var kitchen = Availability.OnLevel(restaurant, index);
                    CheckScript(check, place, variant.Tutorial, kitchen);
                    CheckCustomers(check, place["customers"], variant, kitchen);
                }
            }
        }
    }

    private static void CheckScript(ContentCheck check, ContentPlace place, TutorialLevelSO tutorial, Availability kitchen)
    {
        check.Require(tutorial is { CantBurn: true, BlockCustomers: true }, place, "a tutorial sets cantBurn and blockCustomers");

        var previous = RestaurantStepType.None;
        foreach (var (index, step) in tutorial.TutorialSteps.Index())
        {
            var at = place["steps"][index];
            var kind = step.RestaurantStepType;
            check.Require(kind != RestaurantStepType.AddCustomer || previous != kind, at["step"],
                "no two AddCustomer steps follow each other");
            previous = kind;
            if (step.KitchenElement is not { } item)
                continue;

            var zone = kitchen.Restaurant.Zones[item.ZoneIndex];
            check.Require(kitchen.Has(item) && kitchen.Shows(zone), at["item"], "a step points at something that its level has");
            check.Require(kind != RestaurantStepType.WaitCooker || zone.Plate is not DrinkPlateDataSO, at["step"],
                "a soda fountain or a blender never ends a WaitCooker step");
        }
    }

    private static void CheckCustomers(ContentCheck check, ContentPlace place, LevelDifficultySO variant, Availability kitchen)
    {
        var customers = variant.Tutorial!.TutorialCustomers;
        check.Require(variant.Time > 0 || customers.Length <= variant.NumberCustomers, place,
            "scripted customers count among the level's");
        foreach (var (index, customer) in customers.Index())
        {
            check.Require(customer.TutorialPlates.Length is > 0 and <= GameMenu.MaxDishes, place[index],
                "a customer orders 1 to 3 dishes");
            check.Require(customer.TutorialPlates.SelectMany(plate => plate.Ingredients).All(kitchen.Has), place[index],
                "a customer orders only what the level has");
        }
    }
}
