/*
 * Turns a quest into its sentence and picture. DrawQuest calls DrawTextAndIcon for each redraw;
 * meals and customers take their picture from game content, and the other objectives take theirs
 * from IconOf.
 */
namespace LadleLane.Game.Rewards.Quests;

// What the quest says, and the picture beside it.
public sealed partial class DailyQuestController
{
    /// <summary>
    /// The three combo objectives share one picture, and an objective without an entry falls back
    /// to the dish.
    /// </summary>
    private static string IconOf(QUEST_OBJECTIVE objective) => objective switch
    {
        QUEST_OBJECTIVE.GET_KEY => "key",
        QUEST_OBJECTIVE.USE_POWERUPS => "boost-instant",
        QUEST_OBJECTIVE.WIN_STREAK => "streak",
        QUEST_OBJECTIVE.SEND_LIVES => "heart",
        QUEST_OBJECTIVE.GET_LIKES => "like",
        QUEST_OBJECTIVE.COMBO_3 or QUEST_OBJECTIVE.COMBO_4 or QUEST_OBJECTIVE.COMBO_5 => "combo",
        QUEST_OBJECTIVE.SERVE_CLIENT => "customer",
        _ => "dish",
    };

    private static string WorldName(int world) => Localization.GetString(Hub.WorldSettings[world].LocalizationKey);

    private void DrawTextAndIcon(Quest quest)
    {
        // The key is made from the enum member's name, so WIN_STREAK reads DailyQuest.WIN_STREAK.
        // Renaming a member or adding one means changing the texts too.
        var key = $"DailyQuest.{quest.Objective}";
        switch (quest.Objective)
        {
            case QUEST_OBJECTIVE.COOK_MEAL:
                var restaurant = Hub.WorldSettings[quest.TargetWorld].Restaurants[quest.TargetRestaurant];
                // ReferenceValue picks both the zone and the food icon, so the restaurant's two
                // lists must be in the same order and long enough.
                var plate = restaurant.Zones[quest.ReferenceValue].Plate;
                desc.Text = Localization.Format(key, quest.TotalProgress, Localization.GetString(plate.LocalizationKey), WorldName(quest.TargetWorld));
                questIcon.SetPicture(restaurant.FoodIcons[quest.ReferenceValue]);
                break;
            case QUEST_OBJECTIVE.SERVE_CLIENT:
                desc.Text = Localization.Format(key, quest.TotalProgress, WorldName(quest.TargetWorld));
                // With no icon list, or an index outside it, the error is logged and the former
                // picture stays, while the text above is already the new quest's.
                if (Hub.Customers.IconsCustomers is { } icons && quest.ReferenceValue >= 0 && quest.ReferenceValue < icons.Length)
                    questIcon.SetPicture(icons[quest.ReferenceValue]);
                else
                    Log.Error("ERROR UpdateServeClientIcon");
                break;
            default:
                desc.Text = Localization.Format(key, quest.TotalProgress);
                questIcon.SetPicture($"ui/icons#{IconOf(quest.Objective)}");
                break;
        }
    }
}
