/*
 * Holds the amounts paid for one target and adds them to the player's data. ConsumeReward keeps no
 * record of having paid, so each call pays again; GameEvent.GiveReward calls it and then marks the
 * reward as given. Serialize and the constructor that takes the stored form convert to and from
 * the saved record.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Events.Objective;

/// <summary>What reaching one target of an objective event pays.</summary>
public sealed class GameEventReward(int coins, int gems, int hats, int[] boosts, int cakes, int infiniteHatsTime)
{
    /// <summary>
    /// Missing boosts become an empty array, and present ones are copied, so the reward and the
    /// record do not share an array.
    /// </summary>
    public GameEventReward(SerializableGameEventReward stored)
        : this(stored.Coins, stored.Gems, stored.Hats, [.. stored.Boosts ?? []], stored.Cakes, stored.InfiniteHatsTime) { }

    public int Coins { get; set; } = coins;

    public int Gems { get; set; } = gems;

    /// <summary>Lives.</summary>
    public int Hats { get; set; } = hats;

    /// <summary>Indexed by <see cref="POWERUPS"/>.</summary>
    public int[] Boosts { get; set; } = boosts;

    public int Cakes { get; set; } = cakes;

    /// <summary>Minutes of infinite lives.</summary>
    public int InfiniteHatsTime { get; set; } = infiniteHatsTime;

    public void ConsumeReward()
    {
        var player = GameController.Instance.PlayerData;
        player.Inventory.AddCoins(Coins);
        player.Inventory.AddGems(Gems);
        // Lives are set as a new total rather than added, so a reward without hats skips the
        // energy data altogether.
        if (Hats > 0)
            player.EnergyData.SetCurrentEnergy(player.EnergyData.CurrentEnergy + Hats, true);
        // Pairs by position, in order of the enum's values, and stops at the shorter side: boosts
        // of 2, 0, 1 give two of the first kind, none of the second and one of the third, and
        // later kinds get nothing.
        foreach (var (kind, amount) in Enum.GetValues<POWERUPS>().Zip(Boosts))
            player.Inventory.AddPowerup(kind, amount);
        player.Inventory.AddCakes(Cakes);
        if (InfiniteHatsTime > 0)
            player.EnergyData.AddInfiniteEnergyTime(InfiniteHatsTime);
    }

    public SerializableGameEventReward Serialize() =>
        new() { Coins = Coins, Gems = Gems, Hats = Hats, Boosts = [.. Boosts], Cakes = Cakes, InfiniteHatsTime = InfiniteHatsTime };

    public override string ToString() =>
        $"Coins: {Coins}\nGems: {Gems}\nHats: {Hats}\nCakes: {Cakes}"
        + $"\nBoosts: [{string.Concat(Boosts.Select(amount => $"{amount}, "))}]\nInfHatsTime: {InfiniteHatsTime}";
}
