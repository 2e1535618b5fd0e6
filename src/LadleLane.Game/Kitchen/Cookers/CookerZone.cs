using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Zones;

namespace LadleLane.Game.Kitchen.Cookers;

/// <summary>The row of identical cookers of one tool. Those beyond its upgrade level show a padlock.</summary>
public class CookerZone : Component
{
    private IReadOnlyList<IElement> padlocks = [];

    /// <summary>In the order in which they are started.</summary>
    public IReadOnlyList<Cooker> Cookers { get; private set; } = [];

    public void Hold(IReadOnlyList<Cooker> cookers)
    {
        Cookers = cookers;
        padlocks = [.. cookers.Select(cooker => Ui.Icon("lock", 64).Faded(0.85f).At(cooker.Node.Position))];
        Node.With(padlocks).With(cookers.OrderByDescending(cooker => cooker.Node.Position.Y));
    }

    public void InitCookerZone(Zone zone, ToolSO cookerUpgradable, PlateDataSO plateData)
    {
        if (!IsAvailable(cookerUpgradable))
        {
            this.Hide();
            return;
        }

        foreach (var (index, cooker) in Cookers.Index())
        {
            cooker.InitCooker(zone, cookerUpgradable, plateData.Ingredients);
            cooker.SetShown(index < cookerUpgradable.GetUpgradableQuantity());
            padlocks[index].SetShown(!cooker.Node.IsShown);
        }
    }

    /// <summary>Starts the first idle cooker that will take the ingredient.</summary>
    public bool ClickIngredient(IngredientSO ingredient) => Usable.Any(cooker => !cooker.Enable && cooker.EnableCooker(ingredient));

    public Cooker? GetFreeCooker() => Usable.FirstOrDefault(cooker => !cooker.Enable);

    public Cooker? GetCooker(CustomerMenuPlate order) => Usable.FirstOrDefault(cooker => cooker.GetCooker(order) is not null);

    public bool CanCook() => Usable.Any(cooker => !cooker.Overcooked);

    protected virtual bool IsAvailable(ToolSO tool) => tool.GetUpgradableLevel() >= 0;

    private IEnumerable<Cooker> Usable => Node.IsShown ? Cookers.Where(cooker => cooker.Node.IsShown) : [];
}

/// <summary>A row that joins its zone later, at its tool's own unlock level.</summary>
public sealed class RiceCookerZone : CookerZone
{
    protected override bool IsAvailable(ToolSO tool) =>
        RunningGame.EventLevel is null ? RunningGame.LevelNumber >= tool.UnlockLevel : base.IsAvailable(tool);
}
