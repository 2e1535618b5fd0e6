namespace LadleLane.Game.Kitchen.Art;

/// <summary>Moves stations to their places for an item's level, so that two plates stand as evenly as four.</summary>
public sealed class TranformKitchenElementLevel(IReadOnlyList<IElement> elements, Vector2[][] placesByLevel, UpgradableSO upgradable) : Component
{
    protected override void Started()
    {
        Log.Info($"{Node.Name} - {upgradable.GetUpgradableLevel()}");
        foreach (var (element, place) in elements.Zip(placesByLevel.ElementAtOrDefault(upgradable.GetUpgradableLevel()) ?? []))
            element.At(place);
    }
}
