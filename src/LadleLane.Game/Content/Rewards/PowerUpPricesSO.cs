using LadleLane.Game.Player;

namespace LadleLane.Game.Content.Rewards;

/// <summary>What each boost costs and where it unlocks.</summary>
public sealed class PowerUpPricesSO
{
    public required PowerupDetails[] Powerups { get; set; }

    public PowerupDetails this[POWERUPS kind] => Powerups[(int)kind];

    public PowerupDetails this[int index] => Powerups[index];
}
