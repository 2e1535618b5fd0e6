using LadleLane.Game.Player;

namespace LadleLane.Game.Content.Rewards;

/// <summary>The one reward bundle of the game, whoever hands it out.</summary>
public sealed partial class DailyLoginReward
{
    /// <summary>The number of amounts in the array form that event records carry.</summary>
    public const int AmountCount = 12;

    public int Coins { get; set; }
    public int Gems { get; set; }
    public int Hearts { get; set; }
    public int TimePowerUp { get; set; }
    public int CustomerPowerUp { get; set; }
    public int CoinsMultiplierPowerUp { get; set; }
    public int InstantCookPowerUp { get; set; }
    public int NoBurnPowerUp { get; set; }
    public int CakePowerUp { get; set; }
    public int FreezePowerUp { get; set; }

    /// <summary>Minutes.</summary>
    public int InfiniteLivesTime { get; set; }

    public int SecondChance { get; set; }

    public int[] AsRewardArray() =>
    [
        Coins, Gems, Hearts, TimePowerUp, CustomerPowerUp, CoinsMultiplierPowerUp,
        InstantCookPowerUp, NoBurnPowerUp, CakePowerUp, FreezePowerUp, InfiniteLivesTime, SecondChance,
    ];

    /// <summary>The boost amounts in <see cref="POWERUPS"/> order, which has no place for cakes.</summary>
    public int[] GetPowerupArray() =>
        [TimePowerUp, CustomerPowerUp, CoinsMultiplierPowerUp, InstantCookPowerUp, NoBurnPowerUp, FreezePowerUp, SecondChance];

    /// <summary>Takes the amounts of <see cref="AsRewardArray"/>; missing ones are 0 and extra ones are dropped.</summary>
    public void RemoteConfig(int[] amounts)
    {
        Array.Resize(ref amounts, AmountCount);
        (Coins, Gems, Hearts) = (amounts[0], amounts[1], amounts[2]);
        (TimePowerUp, CustomerPowerUp, CoinsMultiplierPowerUp) = (amounts[3], amounts[4], amounts[5]);
        (InstantCookPowerUp, NoBurnPowerUp, CakePowerUp) = (amounts[6], amounts[7], amounts[8]);
        (FreezePowerUp, InfiniteLivesTime, SecondChance) = (amounts[9], amounts[10], amounts[11]);
    }

    public DailyLoginReward Doubled()
    {
        var doubled = new DailyLoginReward();
        doubled.RemoteConfig(Array.ConvertAll(AsRewardArray(), amount => amount * 2));
        return doubled;
    }

    public int GetMaxReward() => Math.Max(0, AsRewardArray().Max());

    /// <summary>Not <see cref="POWERUPS"/> order: 5 is cakes, 6 is freeze, and second chances have no index.</summary>
    public void SetPowerUpAmount(int index, int amount)
    {
        const int firstBoost = 3;
        if (index is < 0 or > 6)
            return;
        var amounts = AsRewardArray();
        amounts[firstBoost + index] = amount;
        RemoteConfig(amounts);
    }
}
