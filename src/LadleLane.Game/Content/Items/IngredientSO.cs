using System.Text.Json.Serialization;

namespace LadleLane.Game.Content.Items;

public sealed class IngredientSO : UpgradableSO
{
    /// <summary>The name of the zone's tool that cooks it; none for an ingredient that goes on the plate raw.</summary>
    public string? CookedOn { get; set; }

    /// <summary>The dish it belongs to.</summary>
    [JsonIgnore]
    public PlateType PlateType { get; set; }

    public void Init(int restaurantIndex, int zoneIndex, int ingredientIndex) =>
        Place(restaurantIndex, zoneIndex, ingredientIndex);

    public override void SetUpgradableLevel(int level) =>
        RunningGame.Restaurant.SetIngredientLevel(ZoneIndex, UpgradableIndex, level);

    /// <summary>Whether the level in play has this ingredient.</summary>
    public bool IsAvailable() => RunningGame.EventLevel is null ? UnlockLevel <= RunningGame.LevelNumber : EventLevel >= 0;

    /// <summary>Whether the player meets it for the first time in the level in play.</summary>
    public bool IsNewIngredient()
    {
        if (RunningGame.EventLevel is not { } eventLevel)
            return UnlockLevel == RunningGame.LevelNumber && RunningGame.IsFirstAttempt;
        var isNew = eventLevel.GetNewIngredient(this);
        Log.Info($"TRACE isNewIngredient {Name}: {isNew}");
        return isNew;
    }

    public void UpdateEventIngredientData()
    {
        if (RunningGame.ChosenEventLevel is { } chosen)
            TakeEventLevel(chosen.Restaurant.GetAllIngredients(), chosen.IngredientLevels);
    }

    internal override int GetSavedLevel() => RunningGame.Restaurant.GetIngredientLevel(ZoneIndex, UpgradableIndex);
}
