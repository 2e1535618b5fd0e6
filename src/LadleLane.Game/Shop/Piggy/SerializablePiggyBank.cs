using System.Text.Json.Serialization;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Shop.Piggy;

/// <summary>The stored form of the piggy bank.</summary>
public sealed class SerializablePiggyBank : INothingNull
{
    [JsonPropertyName("cA")]
    public int CurrentAmount { get; set; }

    [JsonPropertyName("f")]
    public int IsFree { get; set; }

    [JsonPropertyName("e")]
    public int Enabled { get; set; }

    [JsonPropertyName("t")]
    public int HasDoneTutorial { get; set; }

    [JsonPropertyName("l")]
    public int LockedDate { get; set; }

    /// <summary>Packed like every stored date, but as a bare number.</summary>
    [JsonPropertyName("r")]
    public long ResetDate { get; set; }

    public bool IsNothingNull() => true;
}
