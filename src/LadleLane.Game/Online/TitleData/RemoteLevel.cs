/*
 * Holds one level variant's numbers and switches under short JSON keys, which are the contract
 * with published title data: a property can be renamed freely, but a changed key no longer finds
 * its value. A key missing from the JSON leaves the type's default, 0, false or null.
 */
using System.Text.Json.Serialization;

namespace LadleLane.Game.Online.TitleData;

/// <summary>The tuning of one level variant as it travels in title data. Every value replaces the authored one.</summary>
public sealed class RemoteLevel
{
    /// <summary>With the level and the difficulty, the variant's address in a world. Event records leave the three at 0.</summary>
    [JsonPropertyName("rs")]
    public int Restaurant { get; set; }

    /// <summary>
    /// For example, {"rs":1,"lvl":2,"df":0} addresses restaurant 1, level 2, difficulty 0.
    /// </summary>
    [JsonPropertyName("lvl")]
    public int Level { get; set; }

    [JsonPropertyName("df")]
    public int Difficulty { get; set; }

    [JsonPropertyName("tl")]
    public bool TicketLevel { get; set; }

    [JsonPropertyName("lst")]
    public float LevelStartTime { get; set; }

    /// <summary>
    /// Whole numbers only: a value such as 2.5 makes the reader throw, and TitleDataJson.Read then
    /// gives null for the entire record, not just this level.
    /// </summary>
    [JsonPropertyName("nc")]
    public int NumberCustomers { get; set; }

    [JsonPropertyName("mcc")]
    public int MaxConcurrentCustomers { get; set; }

    [JsonPropertyName("cms")]
    public float CustomerMovementSpeed { get; set; }

    [JsonPropertyName("cwt")]
    public float CustomersWaitTime { get; set; }

    [JsonPropertyName("itp")]
    public float IncreaseTimePercent { get; set; }

    [JsonPropertyName("qt")]
    public float QueueTime { get; set; }

    [JsonPropertyName("t")]
    public float Time { get; set; }

    [JsonPropertyName("c")]
    public int Coins { get; set; }

    [JsonPropertyName("d")]
    public int Dishes { get; set; }

    [JsonPropertyName("l")]
    public int Likes { get; set; }

    [JsonPropertyName("co")]
    public int Combos { get; set; }

    [JsonPropertyName("ccg")]
    public bool CustomersCantGo { get; set; }

    [JsonPropertyName("nb")]
    public bool NoBurn { get; set; }

    [JsonPropertyName("ng")]
    public bool NoGarbage { get; set; }

    [JsonPropertyName("lc")]
    public int LevelCoins { get; set; }

    [JsonPropertyName("ld")]
    public int LevelDish { get; set; }

    [JsonPropertyName("op")]
    public float OnePlate { get; set; }

    [JsonPropertyName("tp")]
    public float TwoPlate { get; set; }

    [JsonPropertyName("thp")]
    public float ThreePlate { get; set; }

    /// <summary>
    /// Null when the key is absent, which differs from an empty array.
    /// </summary>
    [JsonPropertyName("mp")]
    public int[]? MaxPlates { get; set; }

    /// <summary>
    /// A nested record with its own keys, so its "t" and "r" do not clash with the keys here. Null
    /// when the JSON has no "el".
    /// </summary>
    [JsonPropertyName("el")]
    public SerializableEventLevel? EventLevel { get; set; }

    /// <summary>
    /// For logs; RemoteLevels joins these texts for a whole world. The label ValueToAdjust shows
    /// TicketLevel.
    /// </summary>
    public override string ToString() => $"Level: {Level}\nDifficulty: {Difficulty}\nValueToAdjust: {TicketLevel}";
}
