using LadleLane.Game.Kitchen.Art;
using LadleLane.Game.Kitchen.Buttons;
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Game.Kitchen.Zones;

/// <summary>The part of the counter that makes one dish. Its stations offer it ingredients, and it picks the plate.</summary>
public class Zone : Component
{
    /// <summary>The dish's first ingredient goes onto every plate at once.</summary>
    public bool CookMultiplePlates { get; set; }

    /// <summary>One for each of the dish's cooked ingredients, which come first.</summary>
    public IReadOnlyList<CookerButton> CookerButtons { get; set; } = [];

    public IReadOnlyList<IngredientButton> IngredientButtons { get; set; } = [];

    /// <summary>One for each of the zone's tools.</summary>
    public IReadOnlyList<CookerZone> CookerZones { get; set; } = [];

    public IReadOnlyList<Plate> Plates { get; set; } = [];

    public IReadOnlyList<CumulativePlate> Stacks { get; set; } = [];

    /// <summary>Scenery that follows the zone's first tool.</summary>
    public IReadOnlyList<KitchenElementLevel> ZoneLevels { get; set; } = [];

    /// <summary>None while the zone is not available.</summary>
    public PlateDataSO? PlateData { get; protected set; }

    public IEnumerable<Plate> ShownPlates => Plates.Where(plate => plate.Node.IsShown);

    public virtual bool IsZoneUnlock(ZoneDataSO zoneData) =>
        RunningGame.EventLevel is null ? RunningGame.LevelNumber >= zoneData.ZoneUnlockLevel() : zoneData.Plate.PlateTool.EventLevel >= 0;

    public void InitZone(ZoneDataSO zoneData)
    {
        if (!IsZoneUnlock(zoneData))
        {
            this.Hide();
            return;
        }

        PlateData = zoneData.Plate;
        foreach (var scenery in ZoneLevels)
            scenery.InitElementLevel(zoneData.Tools.FirstOrDefault() ?? PlateData.PlateTool);
        InitStations(zoneData);
    }

    /// <summary>Whether a plate took the ingredient.</summary>
    public virtual bool AddIngredientToPlate(IngredientSO ingredient)
    {
        if (!CookMultiplePlates || ingredient.UpgradableIndex != 0)
            return OfferToFirstPlate(ingredient);
        foreach (var plate in ShownPlates)
            plate.AddIngredient(ingredient);
        return true;
    }

    public virtual bool AddIngredientFromCumulativePlateToPlate(IngredientSO ingredient) => false;

    /// <summary>How many plates are empty.</summary>
    public int IsPlateFree() => ShownPlates.Count(plate => plate.IsPlateFree());

    public void BlockZone() => SetBlocked(true);

    public void UnblockZone() => SetBlocked(false);

    public Node? UnblockKitchenElement(UpgradableSO upgradable, RestaurantStepType restaurantStepType) =>
        Stacks.Concat(Blockable).Where(element => element.Node.IsActive)
            .Select(element => element.UnblockKitchenElement(upgradable, restaurantStepType))
            .FirstOrDefault(target => target is not null);

    // The idle hint asks these every frame, so they walk the lists with static callbacks rather than queries.

    /// <summary>A plate on which the order could still be made.</summary>
    public virtual Plate? GetPlate(CustomerMenuPlate order) =>
        Makes(order) ? FirstAnswer(Plates, order, static (plate, order) => plate.GetPlate(order) is not null ? plate : null) : null;

    public Cooker? GetCooker(CustomerMenuPlate order) =>
        Makes(order) ? FirstAnswer(CookerZones, order, static (row, order) => row.GetCooker(order)) : null;

    /// <summary>Where the player gets the ingredient from: a stack that has some, or else its tray.</summary>
    public Node? GetIngredient(IngredientSO ingredient) =>
        FirstAnswer(Stacks, ingredient, static (stack, ingredient) => stack.GetIngredient(ingredient))
        ?? FirstAnswer(CookerButtons, ingredient, static (button, ingredient) => button.GetIngredient(ingredient))
        ?? FirstAnswer(CookerButtons, ingredient, static (button, ingredient) => button.GetJoin(ingredient))
        ?? FirstAnswer(IngredientButtons, ingredient, static (button, ingredient) => button.GetIngredient(ingredient))
        ?? FirstAnswer(IngredientButtons, ingredient, static (button, ingredient) => button.GetJoin(ingredient));

    public bool CanCook(CustomerMenuPlate order) =>
        Makes(order) && FirstAnswer(CookerZones, 0, static (row, _) => row.CanCook() ? row : null) is not null;

    private static TAnswer? FirstAnswer<TItem, TSubject, TAnswer>(IReadOnlyList<TItem> items, TSubject subject, Func<TItem, TSubject, TAnswer?> ask)
        where TAnswer : class
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (ask(items[i], subject) is { } answer)
                return answer;
        }
        return null;
    }

    /// <summary>Fills plates ahead of a tutorial. An entry's place in the whole list picks its plate.</summary>
    public void GenerateTutorialPlates(IReadOnlyList<TutorialPlate> tutorialPlates)
    {
        foreach (var (index, prepared) in tutorialPlates.Index().Where(entry => entry.Item.PlateType == PlateData?.PlateType))
        {
            foreach (var ingredient in prepared.Ingredients)
                Plates[index].AddIngredient(ingredient);
        }
    }

    protected virtual void InitStations(ZoneDataSO zoneData)
    {
        var dish = zoneData.Plate;
        foreach (var (row, tool) in CookerZones.Zip(zoneData.Tools))
            row.InitCookerZone(this, tool, dish);
        foreach (var (index, button) in CookerButtons.Index())
            button.InitButton(CookerZones[CookerZones.Count > 1 ? index : 0], dish.Ingredients[index]);
        foreach (var (index, button) in IngredientButtons.Index())
            button.InitButton(this, dish.Ingredients[index + CookerButtons.Count]);
        foreach (var (index, plate) in Plates.Index())
            InitPlate(plate, index, dish);
    }

    protected virtual void InitPlate(Plate plate, int index, PlateDataSO dish)
    {
        plate.InitPlate(dish);
        plate.SetShown(index < dish.PlateTool.GetUpgradableQuantity());
    }

    protected bool OfferToFirstPlate(IngredientSO ingredient) => ShownPlates.Any(plate => plate.AddIngredient(ingredient));

    protected bool Makes(CustomerMenuPlate order) => PlateData?.PlateType == order.PlateType;

    private IEnumerable<KitchenElement> Blockable => [.. CookerButtons, .. IngredientButtons, .. CookerZones.SelectMany(row => row.Cookers), .. Plates];

    private void SetBlocked(bool isBlocked)
    {
        foreach (var element in Blockable)
            element.BlockElement = isBlocked;
    }
}
