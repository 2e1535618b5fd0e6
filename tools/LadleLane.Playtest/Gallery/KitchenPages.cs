using LadleLane.Game.Kitchen.Drinks;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Kitchen.Zones;

namespace LadleLane.Playtest.Gallery;

/// <summary>Each kitchen on its first level, and in full swing at each upgrade level.</summary>
public sealed class KitchenPages : IGalleryPages
{
    private const int LastLevel = 29;

    public IEnumerable<GalleryPage> Pages =>
        from restaurant in Enumerable.Range(1, 13)
        where Directory.GetFiles(Repository.ContentFolder, "kitchen.json", SearchOption.AllDirectories).Any(file => Directory.GetParent(file)!.Name == $"restaurant{restaurant}")
        from page in Enumerable.Range(1, 3).Select(finish => Page($"level{finish}", restaurant, LastLevel, finish - 1)).Prepend(Page("first", restaurant, 0, 0))
        select page;

    /// <summary>A game whose every level is long and crowded, with customers who hardly ever leave.</summary>
    public static HeadlessGame StartShowcase(GameOptions options) => HeadlessGame.Ready(options with { ChangeContent = MakeLevelsBusy });

    /// <summary>Opens a kitchen with food in every state on its cookers and the richest dishes on its plates.</summary>
    public static void OpenBusy(HeadlessGame game, int number, int level = LastLevel, int upgrades = 2)
    {
        var restaurant = game.Hub.Content.Restaurants.Single(each => each.Number == number);
        game.Hub.Enter(restaurant.WorldSettings.Number - 1, Array.IndexOf(restaurant.WorldSettings.Restaurants, restaurant), level);
        foreach (var item in restaurant.GetAllItems())
            item.SetUpgradableLevel(upgrades);
        game.Player.FirstTimeBurn = true;
        SceneCatalogue.Load(restaurant.SceneName);
        // The game's loader collects behind its cover once a scene is built; this shortcut past the loader does too.
        SceneLoader.PromoteSurvivors();
        game.Play(1);
        var zones = game.Stage.Scene.FindAll<Zone>().FindAll(zone => zone.Node.IsActive);
        foreach (var seconds in new[] { 12f, 6f, 0.3f })
        {
            zones.ForEach(zone => StartCookers(game, zone));
            game.Play(seconds);
        }

        zones.ForEach(zone => FillPlates(game, zone));
    }

    private static GalleryPage Page(string name, int restaurant, int level, int upgrades) =>
        new($"kitchen-{restaurant:00}-{name}", game => OpenBusy(game, restaurant, level, upgrades)) { Start = StartShowcase, Inspect = KitchenInspection.Problems };

    // Each press has a frame to itself, as a player's would, so that the bench does not time twenty in one.
    private static void StartCookers(HeadlessGame game, Zone zone)
    {
        foreach (var button in zone.CookerButtons.Where(button => button.Node.IsActive))
        {
            button.Tap();
            game.Step();
        }

        if (zone is CookablePlateZone && zone.Plates[0] is var plate && Assemble(game, plate, zone.PlateData!.PossiblePlates[^1].PlateIngredients))
            plate.Tap();
    }

    private static void FillPlates(HeadlessGame game, Zone zone)
    {
        var orders = zone.PlateData!.PossiblePlates;
        foreach (var (index, plate) in zone.ShownPlates.Where(plate => plate is not (Drink or NachosPlate) && plate.IsPlateFree()).ToArray().Index())
            Assemble(game, plate, orders[^(1 + index % orders.Count)].PlateIngredients);
    }

    // Recipes take their ingredients in an order of their own, so each is offered again until it fits.
    private static bool Assemble(HeadlessGame game, Plate plate, IReadOnlyList<IngredientSO> ingredients)
    {
        var missing = ingredients.Select(each => plate is SushiPlate && each.UpgradableIndex % 4 is > 0 and var topping ? plate.PlateData.Ingredients[topping] : each).ToList();
        while (missing.FindIndex(plate.AddIngredient) is >= 0 and var added)
        {
            missing.RemoveAt(added);
            game.Step();
        }

        return missing.Count == 0;
    }

    private static void MakeLevelsBusy(GameContent content)
    {
        foreach (var world in content.WorldSettings)
        {
            world.Available = true;
            foreach (var restaurant in world.Restaurants)
                restaurant.Levels = [.. Enumerable.Range(1, LastLevel + 1).Select(number => new LevelSO { LevelDifficulty = [BusyVariant(restaurant, number)] })];
            world.InitWorldSettings();
        }
    }

    private static LevelDifficultySO BusyVariant(RestaurantSO restaurant, int number)
    {
        var variant = restaurant.VariantKind switch
        {
            VariantKind.Alice => new AliceLevelSO(),
            VariantKind.LuckyDuck => new LuckyDuckLevelSO { CroqueMonsieurIngredients = [.. Enum.GetValues<Game.Content.Recipes.World3.CroqueMonsieurIngredients>()] },
            _ => new LevelDifficultySO(),
        };
        (variant.Dishes, variant.LevelDish, variant.NumberCustomers, variant.MaxConcurrentCustomers) = (20, 26, 12, 4);
        (variant.QueueTime, variant.CustomersWaitTime, variant.CustomersMovementSpeed) = (4, 45, 5);
        variant.MaxPlates = [.. restaurant.Zones.Select(zone => zone.Plate.Ingredients.Min(each => each.UnlockLevel) <= number ? 2 : 0)];
        variant.LevelDish = Math.Min(variant.LevelDish, variant.NumberCustomers * variant.MaxPlates.Sum());
        return variant;
    }
}
