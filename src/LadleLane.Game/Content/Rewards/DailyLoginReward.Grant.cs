/*
 * Pays a reward bundle into the running player's inventory and energy, then tells listeners. The
 * bundle itself is left unchanged, so each call pays it out again.
 */
using LadleLane.Game.Player;

namespace LadleLane.Game.Content.Rewards;

public sealed partial class DailyLoginReward
{
    public static event Action? OnConsumeDailyReward;

    /// <summary>Gives the player everything in the bundle. Coins go to the current world; second chances come last.</summary>
    public void ConsumeReward()
    {
        var player = RunningGame.Player;
        player.Inventory.AddCoins(Coins);
        player.Inventory.AddGems(Gems);
        if (Hearts > 0)
            player.EnergyData.SetCurrentEnergy(player.EnergyData.CurrentEnergy + Hearts, true);

        // The array is in POWERUPS order, so an index is also the kind: index 0 is TimePowerUp.
        // Second chances are skipped here because they are added below, and would otherwise count
        // twice.
        foreach (var (kind, amount) in GetPowerupArray().Index())
        {
            if (amount > 0 && (POWERUPS)kind != POWERUPS.SECOND_CHANCE)
                player.Inventory.AddPowerup((POWERUPS)kind, amount);
        }

        player.Inventory.AddCakes(CakePowerUp);
        if (InfiniteLivesTime > 0)
            player.EnergyData.AddInfiniteEnergyTime(InfiniteLivesTime);
        if (SecondChance > 0)
            player.Inventory.AddPowerup(POWERUPS.SECOND_CHANCE, SecondChance);
        // Raised last, when all the amounts have been handed over.
        OnConsumeDailyReward?.Invoke();
    }
}
