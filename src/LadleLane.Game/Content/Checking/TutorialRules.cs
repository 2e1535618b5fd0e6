/*
 * Checks the scripted lessons of the restaurants level by level, in order, because what counts as
 * new depends on the levels before. For each tutorial variant, CheckScript tests the steps,
 * CheckGentleness the two switches that make a lesson forgiving, and CheckCustomers the scripted
 * orders. The steps and orders are held against an Availability for that level, and the set of
 * items already taught grows as the levels go by.
 */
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
            // Starts afresh for each restaurant, so a press learned in one restaurant counts as
            // new in the next.
            HashSet<UpgradableSO> taught = [];
            foreach (var (index, level) in restaurant.Levels.Index())
            {
                var lessons = level.LevelDifficulty.Where(variant => variant.IsLevelTutorial()).ToList();
                foreach (var variant in lessons)
                {
                    var place = new ContentPlace(ContentPaths.Tutorials(restaurant.Folder), variant.Tutorial!.Name);
                    var kitchen = Availability.OnLevel(restaurant, index);
                    CheckScript(check, place, variant.Tutorial, kitchen);
                    CheckGentleness(check, place, variant, taught);
                    CheckCustomers(check, place["customers"], variant, kitchen);
                }

                // Added only after the whole level is checked, so two variants of one level can
                // both teach the same item. Adding inside the loop would make the second look like
                // a repeat.
                taught.UnionWith(lessons.SelectMany(variant => PressedIn(variant.Tutorial!)));
            }
        }
    }

    private static void CheckScript(ContentCheck check, ContentPlace place, TutorialLevelSO tutorial, Availability kitchen)
    {
        var previous = RestaurantStepType.None;
        foreach (var (index, step) in tutorial.TutorialSteps.Index())
        {
            var at = place["steps"][index];
            var kind = step.RestaurantStepType;
            check.Require(kind != RestaurantStepType.AddCustomer || previous != kind, at["step"],
                "no two AddCustomer steps follow each other");
            // Set before the continue below, so that steps without an item are remembered as well.
            // Otherwise two AddCustomer steps that point at nothing would pass unnoticed.
            previous = kind;
            if (step.KitchenElement is not { } item)
                continue;

            var zone = kitchen.Restaurant.Zones[item.ZoneIndex];
            // Having the item is not enough: its zone must also be shown on this level, or the
            // step would wait for a press on something the player cannot see.
            check.Require(kitchen.Has(item) && kitchen.Shows(zone), at["item"], "a step points at something that its level has");
            // The step's zone is judged by its plate data: a DrinkPlateDataSO marks the drink
            // zones, where the step would leave the tutorial waiting.
            check.Require(kind != RestaurantStepType.WaitCooker || zone.Plate is not DrinkPlateDataSO, at["step"],
                "a soda fountain or a blender never ends a WaitCooker step");
        }
    }

    /// <summary>
    /// Food that cannot burn and customers who wait however long it takes spare a player who is learning where to press,
    /// and would belie a lesson about waiting or a limit. A lesson teaches pressing when it shows a press on something that no lesson of an
    /// earlier level showed, and says nothing of patience, likes, time or a restriction.
    /// </summary>
    private static void CheckGentleness(ContentCheck check, ContentPlace place, LevelDifficultySO variant, HashSet<UpgradableSO> taught)
    {
        var tutorial = variant.Tutorial!;
        // One new item is enough, and one step that speaks of waiting outweighs it. If level 0
        // showed a pan, a level 1 lesson that shows only the pan must have both switches off,
        // while one that adds a plate must have both on, unless a step speaks of waiting.
        var teachesPressing = PressedIn(tutorial).Any(item => !taught.Contains(item))
            && !tutorial.TutorialSteps.Any(step => SpeaksOfWaiting(step.RestaurantStepType, variant));
        if (teachesPressing)
            check.Require(tutorial is { CantBurn: true, BlockCustomers: true }, place,
                "a lesson that teaches pressing sets cantBurn and blockCustomers");
        else
            check.Require(tutorial is { CantBurn: false, BlockCustomers: false }, place,
                "a lesson about patience, likes, burning, time, a restriction or anything but a new press leaves cantBurn and blockCustomers off");
    }

    /// <summary>
    /// OfType drops the steps that point at nothing, so a tutorial made of text alone yields no
    /// items and never counts as teaching a press.
    /// </summary>
    private static IEnumerable<UpgradableSO> PressedIn(TutorialLevelSO tutorial) =>
        tutorial.TutorialSteps.Select(step => step.KitchenElement).OfType<UpgradableSO>();

    /// <summary>Whether a step shows what the gentle switches would make untrue.</summary>
    private static bool SpeaksOfWaiting(RestaurantStepType kind, LevelDifficultySO variant) => kind switch
    {
        RestaurantStepType.CustomerTimeBar or RestaurantStepType.Restriction => true,
        RestaurantStepType.PowerUpCake or RestaurantStepType.PowerUpFreeze => true,
        RestaurantStepType.Time => variant.Time > 0,
        RestaurantStepType.Objetive => variant.Likes > 0,
        _ => false,
    };

    private static void CheckCustomers(ContentCheck check, ContentPlace place, LevelDifficultySO variant, Availability kitchen)
    {
        var customers = variant.Tutorial!.TutorialCustomers;
        // The count binds only without a time limit, where NumberCustomers fixes how many come.
        check.Require(variant.Time > 0 || customers.Length <= variant.NumberCustomers, place,
            "scripted customers count among the level's");
        foreach (var (index, customer) in customers.Index())
        {
            // An order without dishes is refused here, since the ingredient check below holds for
            // an empty order and would let it through.
            check.Require(customer.TutorialPlates.Length is > 0 and <= GameMenu.MaxDishes, place[index],
                "a customer orders 1 to 3 dishes");
            check.Require(customer.TutorialPlates.SelectMany(plate => plate.Ingredients).All(kitchen.Has), place[index],
                "a customer orders only what the level has");
        }
    }
}
