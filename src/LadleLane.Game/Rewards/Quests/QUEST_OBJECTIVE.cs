namespace LadleLane.Game.Rewards.Quests;

/// <summary>What a daily quest asks for. Saves hold the numbers, and the names build text keys.</summary>
public enum QUEST_OBJECTIVE
{
    GET_KEY,
    COOK_MEAL,
    USE_POWERUPS,
    WIN_STREAK,
    SEND_LIVES,
    GET_LIKES,
    DISHES,
    COMBO_3,
    COMBO_4,
    COMBO_5,
    SERVE_CLIENT,
}
