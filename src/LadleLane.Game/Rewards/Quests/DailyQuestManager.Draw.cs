using LadleLane.Game.Online.Social;

namespace LadleLane.Game.Rewards.Quests;

// Drawing a quest that this player can finish.
public sealed partial class DailyQuestManager
{
    /// <summary>The largest target of a key quest.</summary>
    private const int KeysNeededInWorld = 5;
    private const int IngredientDraws = 3;

    private int customerKinds;

    /// <summary>Tells how many kinds of customer come in the current world.</summary>
    public void SetMaxClientIndex(int index) => customerKinds = index;

    public void GenerateRandomQuest()
    {
        DropQuest();
        if (!AreQuestsUnlocked)
            return;
        var objective = Chance.Pick([.. Enum.GetValues<QUEST_OBJECTIVE>().Where(IsPossible)]);
        var world = progressData.CurrentWorldIndex;
        CurrentQuest = objective switch
        {
            QUEST_OBJECTIVE.GET_KEY => new(objective, progressData, refValue: progressData.GetKeys(), targetWorld: world),
            QUEST_OBJECTIVE.COOK_MEAL => GetRandomPlateTypeQuest(Quest.Unset),
            QUEST_OBJECTIVE.SERVE_CLIENT => new(objective, progressData, refValue: Chance.Range(0, customerKinds), targetWorld: world),
            _ => new(objective, progressData),
        };
        IsAnyQuestActive = true;
    }

    /// <summary>A quest to cook a dish that the player has reached in the latest world.</summary>
    public Quest GetRandomPlateTypeQuest(int total)
    {
        // A world that has only just opened has no restaurant to cook in yet.
        var world = progressData.GetLastWorldUnlocked();
        while (world > 0 && progressData.GetLastRestaurantUnlockedInWorld(world) < 0)
            world--;

        var index = Chance.Range(0, progressData.GetLastRestaurantUnlockedInWorld(world) + 1);
        var restaurant = progressData.Worlds[world].WorldSettings.Restaurants[index];
        var dish = DrawIngredient(restaurant.GetAllIngredients(), progressData.GetLastLevelInRestaurant(world, index)).PlateType;
        return new(QUEST_OBJECTIVE.COOK_MEAL, progressData, total, restaurant.GetAllPlateTypes().IndexOf(dish), (int)dish, world, index);
    }

    private static IngredientSO DrawIngredient(IReadOnlyList<IngredientSO> ingredients, int lastLevel)
    {
        for (var draw = 0; draw < IngredientDraws; draw++)
        {
            var ingredient = Chance.Pick(ingredients);
            if (ingredient.UnlockLevel <= lastLevel)
                return ingredient;
        }

        return ingredients[0];
    }

    private bool IsPossible(QUEST_OBJECTIVE objective) => objective switch
    {
        QUEST_OBJECTIVE.GET_KEY => progressData.CurrentWorldData.GetKeysLeftInWorld() >= KeysNeededInWorld,
        QUEST_OBJECTIVE.SEND_LIVES => FacebookManager.Instance is { IsUserLogged: true },
        _ => true,
    };
}
