using System.Text.Json.Serialization;

namespace LadleLane.Game.Events.Objective;

/// <summary>The stored form of an event reward. Seasonal gifts are authored in it too.</summary>
public sealed class SerializableGameEventReward
{
    [JsonPropertyName("c")]
    public int Coins { get; set; }

    [JsonPropertyName("g")]
    public int Gems { get; set; }

    [JsonPropertyName("h")]
    public int Hats { get; set; }

    [JsonPropertyName("b")]
    public int[]? Boosts { get; set; } = new int[7];

    [JsonPropertyName("k")]
    public int Cakes { get; set; }

    [JsonPropertyName("i")]
    public int InfiniteHatsTime { get; set; }

    /// <summary>The amount that a one-item reward shows: the last one above 0, or -1 when the reward is empty.</summary>
    public int GetFirstReward()
    {
        int[] amounts = [Coins, Gems, Hats, .. Boosts ?? [], Cakes, InfiniteHatsTime];
        return amounts.LastOrDefault(amount => amount > 0, -1);
    }
}
