using LadleLane.Game.Player;

namespace LadleLane.Game.Rewards.Quests;

// Finding somewhere to work on the quest.
public sealed partial class DailyQuestManager
{
    /// <summary>In place of a restaurant: the quest is done by sending lives, not in a level.</summary>
    public const int SendLivesView = -2;

    /// <summary>Carries a restaurant and a level of the current world; both are -1 when no level is left to play.</summary>
    public static event Action<int, int>? OnLevelForQuestFound;

    public void FindLevelForCurrentQuest(RestaurantSO[] restaurantsInWorld)
    {
        if (CurrentQuest is not { } quest)
            return;
        var (restaurant, level) = quest.Objective switch
        {
            QUEST_OBJECTIVE.COOK_MEAL => (quest.TargetRestaurant, progressData.GetLastLevelInRestaurant(quest.TargetRestaurant)),
            QUEST_OBJECTIVE.SEND_LIVES => (SendLivesView, 0),
            _ => FindLevel(quest.Objective, restaurantsInWorld),
        };
        OnLevelForQuestFound?.Invoke(restaurant, level);
    }

    private static bool Suits(QUEST_OBJECTIVE objective, LevelDifficultySO variant) => objective switch
    {
        QUEST_OBJECTIVE.GET_KEY or QUEST_OBJECTIVE.USE_POWERUPS or QUEST_OBJECTIVE.WIN_STREAK => variant.TicketLevel,
        QUEST_OBJECTIVE.GET_LIKES => variant.Likes > 0,
        _ => true,
    };

    /// <summary>The latest level with a star left whose next variant suits the objective; failing that, simply the latest.</summary>
    private (int Restaurant, int Level) FindLevel(QUEST_OBJECTIVE objective, RestaurantSO[] restaurants)
    {
        var world = progressData.CurrentWorldIndex;
        (int, int)? latest = null;
        for (var restaurant = restaurants.Length - 1; restaurant >= 0; restaurant--)
        {
            var levels = restaurants[restaurant].Levels;
            for (var level = levels.Length - 1; level >= 0; level--)
            {
                var stars = progressData.GetStarsInLevel(world, restaurant, level);
                if (!progressData.DidUnlockLevel(world, restaurant, level) || stars >= (int)LEVEL_DIFFICULTY.THREE_STAR)
                    continue;
                if (Suits(objective, levels[level].LevelDifficulty[stars]))
                    return (restaurant, level);
                latest ??= (restaurant, level);
            }
        }

        return latest ?? (-1, -1);
    }
}
