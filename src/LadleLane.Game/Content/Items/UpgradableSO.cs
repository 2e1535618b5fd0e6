using System.Text.Json.Serialization;

namespace LadleLane.Game.Content.Items;

/// <summary>Something in a kitchen that the player can upgrade. Each table has an entry for every upgrade level.</summary>
public abstract class UpgradableSO
{
    public enum BONUS_TYPE { TIP, QUANTITY, TIME }

    /// <summary>Unique in its restaurant. Other files, the item's text key and its icons all go by it.</summary>
    [JsonRequired]
    public string Name { get; set; } = "";

    /// <summary>The first level of its restaurant that has it, counted from 1.</summary>
    [JsonRequired, JsonPropertyName("unlock")]
    public int UnlockLevel { get; set; }

    /// <summary>What an ingredient adds to the price of a dish.</summary>
    [JsonPropertyName("price")]
    public int[] TipsAmount { get; set; } = [];

    /// <summary>Cookers or plates in use, or portions in a batch.</summary>
    [JsonPropertyName("quantity")]
    public int[] QuantityAmount { get; set; } = [];

    /// <summary>Seconds to cook or refill.</summary>
    [JsonPropertyName("time")]
    public int[] TimeAmount { get; set; } = [];

    /// <summary>Seconds until cooked food burns; empty where it never does.</summary>
    [JsonPropertyName("burnTime")]
    public int[] OvercookTimeAmount { get; set; } = [];

    /// <summary>Coins for each upgrade.</summary>
    [JsonPropertyName("costs")]
    public int[] LevelUpCosts { get; set; } = [];

    [JsonIgnore]
    public JoinUpgradablesSO? JoinUpgradables { get; set; }

    /// <summary>The restaurant's position within its world.</summary>
    [JsonIgnore]
    public int RestaurantIndex { get; private set; }

    [JsonIgnore]
    public int ZoneIndex { get; set; }

    /// <summary>The position among the dish's ingredients or the zone's tools; -1 for a plate tool.</summary>
    [JsonIgnore]
    public int UpgradableIndex { get; set; }

    /// <summary>The upgrade level that the event level in play lends it; -1 when it does without the item.</summary>
    [JsonIgnore]
    public int EventLevel { get; set; }

    /// <summary>The members of a join group go by its name.</summary>
    public string LocalizationKey => $"Item.{(JoinUpgradables ?? this).Name}";

    public int MaxIngredientLevel => LevelUpCosts.Length;

    /// <summary>What upgrading improves: the tables that change from level to level.</summary>
    [JsonIgnore]
    public BONUS_TYPE[] BonusType =>
        field ??= [.. Enum.GetValues<BONUS_TYPE>().Where(bonus => GetTable(bonus).Distinct().Count() > 1)];

    public int[] GetTable(BONUS_TYPE bonus) => bonus switch
    {
        BONUS_TYPE.TIP => TipsAmount,
        BONUS_TYPE.QUANTITY => QuantityAmount,
        _ => TimeAmount,
    };

    /// <summary>The level in the player's current restaurant, or the lent one in an event; -1 for an absent item.</summary>
    public virtual int GetUpgradableLevel() => RunningGame.EventLevel is null ? GetSavedLevel() : EventLevel;

    /// <summary>Stores a level in the player's current restaurant, event or not.</summary>
    public abstract void SetUpgradableLevel(int level);

    public int GetUpgradableQuantity() => QuantityAmount[GetUpgradableLevel()];

    public int GetUpgradeableTime() => TimeAmount[GetUpgradableLevel()];

    public int GetUpgradeableOvercookTime() => OvercookTimeAmount[GetUpgradableLevel()];

    public override string ToString() => Name;

    internal abstract int GetSavedLevel();

    private protected void Place(int restaurantIndex, int zoneIndex, int upgradableIndex)
    {
        (RestaurantIndex, ZoneIndex, UpgradableIndex) = (restaurantIndex, zoneIndex, upgradableIndex);
        if (JoinUpgradables is { } group && !group.Upgradables.Contains(this))
            group.AddUpgradables(this);
    }

    private protected void TakeEventLevel(IReadOnlyList<UpgradableSO> items, int[] levels)
    {
        for (var position = 0; position < items.Count; position++)
        {
            if (items[position].Name == Name)
                EventLevel = levels[position] - 1;
        }
    }
}
