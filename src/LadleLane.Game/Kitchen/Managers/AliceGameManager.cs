namespace LadleLane.Game.Kitchen.Managers;

/// <summary>Runs the garden cantina, and clears away the zones that a variant orders nothing from. The tea always stays.</summary>
public sealed class AliceGameManager(KitchenStage stage) : GameManager(stage)
{
    protected override void InitLevelData()
    {
        var level = (AliceLevelSO)CurrentLevel;
        MaxQuantityPlateType = [level.MaxClientBasquet, level.MaxClientToast, level.MaxClientCake, level.MaxClientDrink];
    }

    protected override void InitZones()
    {
        base.InitZones();
        HideUnorderedFoodZones();
    }
}
