/*
 * Turns a zone's data and its plan into a finished Zone with all its stations as children. Build
 * first matches plan entries with tools and ingredients by position, then creates each station by
 * the kind named in the plan, dresses it from the shared ZoneArt, and names, places and scales it.
 * The station lists are stored on the zone, and the same objects are then added to its tree from
 * back to front. Content that does not fit together ends in a ContentException that carries the
 * file.
 */
using LadleLane.Game.Kitchen.Art;
using LadleLane.Game.Kitchen.Buttons;
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Drinks;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Kitchen.Zones;

namespace LadleLane.Game.Kitchen.Building;

/// <summary>Places one zone. Stations are named after their items: "egg" for a tray, "frying-pan 0" for a cooker or plate.</summary>
internal sealed class ZoneBuilder(ZoneDataSO data, ZonePlan plan, string file)
{
    private readonly ZoneArt art = new(data.Plate);

    private PlateDataSO Dish => data.Plate;

    public Zone Build()
    {
        // Zip stops at the shorter list, so without this check two rows for three tools would
        // leave the third tool without cookers and raise no error.
        if (plan.Cookers.Length != data.Tools.Length)
            throw new ContentException(file, $"the zone \"{Dish.Name}\" needs one row of cookers for each of its {data.Tools.Length} tools");
        var zone = Plan.Create<Zone>(plan.Kind, file).Named(Dish.Name);
        // The first button plan gets the first ingredient, and so on. ToArray matters because the
        // buttons are read several times below, and a lazy query would build new ones on each
        // pass.
        var buttons = plan.Buttons.Zip(Dish.Ingredients, BuildButton).ToArray();
        var props = plan.Props.Select(prop => (prop.Front, Art: BuildProp(prop))).ToArray();
        zone.CookMultiplePlates = plan.CookMultiplePlates;
        zone.CookerButtons = [.. buttons.OfType<CookerButton>()];
        zone.IngredientButtons = [.. buttons.OfType<IngredientButton>()];
        zone.CookerZones = [.. plan.Cookers.Zip(data.Tools, BuildCookers)];
        zone.Plates = [.. plan.Plates.At.Select(BuildPlate)];
        zone.Stacks = [.. plan.Stacks.Select(BuildStack)];
        // Props that follow a tool or an ingredient are KitchenElementLevelUpgradable and stay out
        // of this list, though they still join the tree below.
        zone.ZoneLevels = [.. props.Select(prop => prop.Art).Where(prop => prop is not KitchenElementLevelUpgradable)];

        // Stations are sorted by falling Y, so one at Y 120 is added before one at Y 40. The sort
        // is stable: at equal Y, cooker rows come first, then stacks, plates and buttons. A cooker
        // row is never placed itself, so its first cooker's Y counts, and a row therefore needs at
        // least one cooker.
        IElement[] stations = [.. zone.CookerZones, .. zone.Stacks, .. zone.Plates, .. buttons];
        zone.With(BuildArea())
            .With(props.Where(prop => !prop.Front).Select(prop => prop.Art))
            .With(stations.OrderByDescending(Distance))
            .With(props.Where(prop => prop.Front).Select(prop => prop.Art))
            .With(BuildPourer(zone));
        // Only a plan with positions per level gets this. It works on the very plates stored
        // above, with one list of points for each level of the plate tool.
        if (plan.Plates.AtByLevel is { } places)
            zone.Carrying(new TranformKitchenElementLevel(zone.Plates, [.. places.Select(level => Array.ConvertAll(level, Plan.Point))], Dish.PlateTool));
        return zone;
    }

    private KitchenButton BuildButton(ButtonPlan place, IngredientSO ingredient)
    {
        // A kind in the plan wins, for example "CheeseBreadCookerButton". Otherwise an ingredient
        // with no CookedOn gets an IngredientButton and one with a tool gets a CookerButton.
        var kind = place.Kind ?? (ingredient.CookedOn is null ? nameof(IngredientButton) : nameof(CookerButton));
        var button = Plan.Create<KitchenButton>(kind, file);
        button.Dress(art, Dish, ingredient);
        return Placed(button, ingredient.Name, place.At, place.Scale);
    }

    private CookerZone BuildCookers(CookerRowPlan row, ToolSO tool)
    {
        var cookers = Plan.Create<CookerZone>(row.Zone, file).Named(tool.Name);
        // The cookers must be placed before Hold, which reads their positions to put a padlock on
        // each. Their order in the plan is also the order in which they are started.
        cookers.Hold([.. row.At.Select(BuildCooker)]);
        return cookers;

        Cooker BuildCooker(float[] at, int index)
        {
            var cooker = Plan.Create<Cooker>(row.Kind, file);
            cooker.Dress(art, Dish, tool, row);
            return Placed(cooker, $"{tool.Name} {index}", at, row.Scale);
        }
    }

    private Plate BuildPlate(float[] at, int index)
    {
        var plate = Plan.Create<Plate>(plan.Plates.Kind, file);
        plate.Dress(art, Dish, plan.Plates);
        return Placed(plate, $"{Dish.PlateTool.Name} {index}", at, plan.Plates.Scale);
    }

    private CumulativePlate BuildStack(StackPlan place)
    {
        var stack = Plan.Create<CumulativePlate>(place.Kind, file);
        stack.Dress(art, place);
        return Placed(stack, $"{place.Ingredient} stack", place.At, place.Scale);
    }

    /// <summary>
    /// A prop without Follows takes its picture from art.Level; one with it is tied to the tool or
    /// ingredient of that name, which has to exist in this zone.
    /// </summary>
    private KitchenElementLevel BuildProp(PropPlan prop) => Placed(
        prop.Follows is null ? art.Level(prop.Art) : new KitchenElementLevelUpgradable(art.Picture(prop.Art).Name, Item(prop.Follows)),
        $"{prop.Art} prop", prop.At, prop.Scale);

    private MoveDrink? BuildPourer(Zone zone)
    {
        if (plan.Pourer is not { } place)
            return null;
        var pourer = Plan.Create<MoveDrink>(place.Kind, file);
        // The cast is checked here because a plan can name a pourer for any kind of zone, while
        // the pourer can only be dressed with a DrinkZone.
        pourer.Dress(art, zone as DrinkZone ?? throw new ContentException(file, "only a DrinkZone has a pourer"), Dish, place);
        return pourer;
    }

    /// <summary>
    /// The plan gives a corner and a size, but the node is placed by its middle: [10, 20, 200, 100]
    /// becomes a 200 by 100 node at (110, 70). Anything but four numbers gives no area.
    /// </summary>
    private Node? BuildArea() =>
        plan.Area is [var x, var y, var width, var height] ? new Node("Area").Sized(width, height).At(Plan.Point([x + width / 2, y + height / 2])).Blocking() : null;

    /// <summary>
    /// Tools are searched before ingredients, so a tool wins if both have the same name.
    /// </summary>
    private UpgradableSO Item(string name) =>
        data.GetTools().Concat<UpgradableSO>(Dish.Ingredients).FirstOrDefault(item => item.Name == name)
        ?? throw new ContentException(file, $"the zone \"{Dish.Name}\" has no item \"{name}\"");

    /// <summary>How far back on the counter a station stands.</summary>
    private static float Distance(IElement station) => (station is CookerZone row ? row.Cookers[0] : station).Node.Position.Y;

    private static T Placed<T>(T element, string name, float[] at, float scale) where T : IElement => element.Named(name).At(Plan.Point(at)).Scaled(scale);
}
