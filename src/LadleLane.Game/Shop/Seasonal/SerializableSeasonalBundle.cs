/*
 * Carries the seasonal record as JSON under short keys; SeasonalBundle fills it in Serialize and
 * reads it back in a constructor.
 */
using System.Text.Json.Serialization;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Shop.Seasonal;

/// <summary>The stored form of the seasonal bundle. With no bundle, only the type is written.</summary>
public sealed class SerializableSeasonalBundle : INothingNull
{
    [JsonPropertyName("t")]
    public int Type { get; set; }

    [JsonPropertyName("ed"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public SerializableDateTime? EndDate { get; set; }

    [JsonPropertyName("ob"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int[]? OffersBought { get; set; }

    [JsonPropertyName("gg"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? GivenGift { get; set; }

    /// <summary>
    /// For a real season the end date and the bought flags are required. A missing GivenGift
    /// passes, since it reads back as not given.
    /// </summary>
    public bool NothingIsNull() =>
        (SEASONAL_BUNDLES)Type == SEASONAL_BUNDLES.NONE || (EndDate?.IsValidDateTime() == true && OffersBought is not null);

    bool INothingNull.IsNothingNull() => NothingIsNull();
}
