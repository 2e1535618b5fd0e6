using LadleLane.Game.Player;

namespace LadleLane.Playtest.Monkey;

/// <summary>
/// What must hold however the game is played: no balance below zero or wrapped round, and no star taken back unless the
/// whole record was reset.
/// </summary>
public sealed class Ledger
{
    /// <summary>Far beyond anything the game hands out, and far below where an unsigned count lands when it wraps.</summary>
    private const long Implausible = 100_000_000;

    private readonly Dictionary<(int World, int Restaurant, int Level), int> bestStars = [];

    public int Resets { get; private set; }

    /// <summary>Answers what is wrong with the record, if anything.</summary>
    public string? Audit(NewPlayerData player)
    {
        if (Balances(player).FirstOrDefault(balance => balance.Amount is < 0 or > Implausible) is { Name: not null } wrong)
            return $"{wrong.Name} reads {wrong.Amount}";

        var stars = Stars(player.Progress).ToList();
        if (stars.All(level => level.Stars <= 0) && bestStars.Values.Any(best => best > 0))
        {
            // A reset from the settings starts the record afresh; that is the one way back.
            Resets++;
            bestStars.Clear();
            return null;
        }

        foreach (var (place, count) in stars)
        {
            if (bestStars.TryGetValue(place, out var best) && count < best)
                return $"level {place.Level + 1} of restaurant {place.Restaurant + 1} in world {place.World + 1} went from {best} to {count} stars";
            bestStars[place] = Math.Max(best, count);
        }

        return null;
    }

    private static IEnumerable<(string Name, long Amount)> Balances(NewPlayerData player)
    {
        yield return ("gems", player.Inventory.Gems);
        yield return ("cakes", player.Inventory.Cakes);
        yield return ("lives", player.EnergyData.CurrentEnergy);
        foreach (var kind in Enum.GetValues<POWERUPS>())
            yield return ($"{kind} boosts", player.Inventory.GetPowerup(kind));
        foreach (var (index, world) in player.Progress.Worlds.Index())
            yield return ($"coins of world {index + 1}", world.Coins);
    }

    private static IEnumerable<((int World, int Restaurant, int Level) Place, int Stars)> Stars(PlayerProgressData progress)
    {
        foreach (var (w, world) in progress.Worlds.Index())
        {
            foreach (var (r, restaurant) in world.Restaurants.Index())
            {
                foreach (var (l, level) in restaurant.Levels.Index())
                    yield return ((w, r, l), level.Stars);
            }
        }
    }
}
