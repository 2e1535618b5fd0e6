/*
 * Tests the items and zones of the restaurants, including those still under construction. Each
 * item is checked alone for its name, unlock level, costs and tables; each zone is then checked
 * for how its ingredients, plate and tools fit together. Self-filling drink zones follow unlock
 * rules of their own, which have to agree with Availability.OnLevel.
 */
using System.Text.RegularExpressions;
using LadleLane.Game.Content.Loading;
using LadleLane.Game.Content.Recipes.World3;

namespace LadleLane.Game.Content.Checking;

/// <summary>The dishes, ingredients and tools of every restaurant.</summary>
internal static partial class ItemRules
{
    private const int UpgradeLevels = 3;

    public static void Check(ContentCheck check)
    {
        // Shared by all restaurants, so Add answers false for a plate type already seen in an
        // earlier zone, wherever that was.
        HashSet<PlateType> served = [];
        foreach (var restaurant in check.Content.Restaurants)
        {
            foreach (var item in restaurant.GetAllItems())
                CheckItem(check, restaurant, item);
            foreach (var (index, zone) in restaurant.Zones.Index())
            {
                var place = restaurant.Place()["zones"][index];
                check.Require(served.Add(zone.Plate.PlateType), place["plateType"], "a dish has one zone in the whole game");
                CheckZone(check, place, zone);
            }

            check.Require(restaurant.VariantKind == VariantKind.Plain || restaurant.Zones.Length == 4,
                restaurant.Place()["variantKind"],
                "this kind of variant has caps for exactly four zones");
            // Three upgrade levels leave two upgrades to buy, so advice may name level 2 at the
            // highest.
            check.Require(restaurant.RecommendedTools.Concat(restaurant.RecommendedIngredients)
                .All(advice => advice.UpgradeLevel < UpgradeLevels),
                restaurant.Place()["toolAdvice, ingredientAdvice"], "an item is advised twice at most");
        }
    }

    private static void CheckItem(ContentCheck check, RestaurantSO restaurant, UpgradableSO item)
    {
        var place = restaurant.PlaceOf(item);
        var selfFilling = item is ToolSO && Availability.IsSelfFilling(restaurant.Zones[item.ZoneIndex]);
        check.Require(KebabCase().IsMatch(item.Name), place["name"], "a name is lower-case words joined by hyphens");
        // A self-filling tool may unlock at 0, because its drink comes one level later and can
        // then be there from level 1.
        check.Require(item.UnlockLevel >= (selfFilling ? 0 : 1), place["unlock"], "unlock levels count from 1");
        check.Require(restaurant.RestaurantUnderConstruction || item.UnlockLevel <= restaurant.Levels.Length, place["unlock"],
            "an item unlocks within its restaurant's levels");
        // Exactly two costs, one for each step between the three upgrade levels.
        check.Require(item.LevelUpCosts is [> 0, > 0], place["costs"], "an item has two costs above 0");

        CheckTable(item.TipsAmount, "price", needed: item is IngredientSO);
        CheckTable(item.QuantityAmount, "quantity", needed: item is ToolSO);
        // Self-filling tools and tools that are not plates need a time. Other items may leave the
        // table out.
        CheckTable(item.TimeAmount, "time", needed: selfFilling || item is ToolSO { PlateTool: false });
        CheckTable(item.OvercookTimeAmount, "burnTime", needed: false);

        // An optional table may be empty, but once given it must be complete: for burnTime, no
        // values pass and three positive ones pass, while two values fail.
        void CheckTable(int[] table, string field, bool needed) => check.Require(
            (table.Length == 0 && !needed) || (table.Length == UpgradeLevels && table.All(value => value > 0)),
            place[field], "a table has a value above 0 for each of the three upgrade levels");
    }

    private static void CheckZone(ContentCheck check, ContentPlace place, ZoneDataSO zone)
    {
        var ingredients = zone.Plate.Ingredients;
        // Skips the leading cooked ingredients and wants the rest raw: cooked, cooked, raw passes,
        // and cooked, raw, cooked fails.
        check.Require(ingredients.SkipWhile(item => item.CookedOn is not null).All(item => item.CookedOn is null),
            place["ingredients"], "cooked ingredients come before raw ones");
        foreach (var (index, ingredient) in ingredients.Index())
        {
            var at = place["ingredients"][index];
            check.Require(ingredient.UnlockLevel >= zone.Plate.PlateTool.UnlockLevel, at["unlock"],
                "an unlocked ingredient has its plate");
            // The tool may unlock earlier than the ingredient or together with it, but a tool of
            // the same name in another zone does not count.
            check.Require(
                ingredient.CookedOn is null
                    || zone.Tools.Any(tool => tool.Name == ingredient.CookedOn && tool.UnlockLevel <= ingredient.UnlockLevel),
                at["cookedOn"], "an unlocked ingredient has its tool, in its own zone");
        }

        if (Availability.IsSelfFilling(zone))
        {
            // With the tool at 3 and the drink at 4, OnLevel shows both from level index 3: the
            // zone because 3 <= 3, the drink because 4 <= 3 + 1. Any other distance would bring
            // one without the other.
            check.Require(ingredients[0].UnlockLevel == zone.ZoneUnlockLevel() + 1, place["plateTool"]["unlock"],
                "a drink zone appears one level late, so its tool unlocks one level before its drink");
        }

        if (zone.Plate is NachoPlateDataSO)
            check.Require(ingredients.DistinctBy(item => item.UnlockLevel).Count() == 1, place["ingredients"],
                "nacho colours unlock together");
    }

    /// <summary>
    /// Accepts "iced-tea-2"; refuses "Iced-tea", "tea-" and "iced--tea", since each hyphen needs a
    /// letter or digit on both sides.
    /// </summary>
    [GeneratedRegex("^[a-z0-9]+(-[a-z0-9]+)*$")]
    private static partial Regex KebabCase();
}
