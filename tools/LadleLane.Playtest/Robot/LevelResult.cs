using LadleLane.Game.Kitchen;

namespace LadleLane.Playtest.Robot;

/// <summary>How a level went.</summary>
/// <param name="Combos">The coins earned from combos.</param>
/// <param name="Seconds">Game seconds from the start to the outcome.</param>
/// <param name="Reason">None for a win.</param>
public sealed record LevelResult(int Coins, int Dishes, int Likes, int Combos, float Seconds, LoseReason Reason)
{
    public bool IsWon => Reason == LoseReason.None;

    /// <summary>What was reached of the variant's goal, and that goal.</summary>
    public (int Reached, int Goal) Against(LevelDifficultySO variant) =>
        variant.Coins != 0 ? (Coins, variant.Coins)
        : variant.Dishes != 0 ? (Dishes, variant.Dishes)
        : variant.Likes != 0 ? (Likes, variant.Likes)
        : (Combos, variant.Combos);
}
