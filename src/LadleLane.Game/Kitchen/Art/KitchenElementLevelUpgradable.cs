namespace LadleLane.Game.Kitchen.Art;

/// <summary>Scenery that follows an item's level by itself.</summary>
public sealed class KitchenElementLevelUpgradable(string picture, UpgradableSO upgradable) : KitchenElementLevel(picture)
{
    protected override void Started() => InitElementLevel(upgradable);
}
