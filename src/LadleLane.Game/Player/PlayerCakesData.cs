/*
 * Holds the cake level and the last time, and raises OnCakesDataChanged with true after either
 * changes, so that the record is saved locally and a cloud copy is asked for.
 */
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Player;

/// <summary>The free cake: how far its oven is upgraded and when it was last emptied.</summary>
public sealed class PlayerCakesData() : ISerializable<SerializablePlayerCakesData>
{
    /// <summary>
    /// Expects a stored date: NewPlayerData comes here only after IsWhole has accepted the part.
    /// </summary>
    public PlayerCakesData(SerializablePlayerCakesData stored) : this()
    {
        CakesLevel = stored.l;
        CakeLastTime = stored.t!.ToDateTime();
    }

    public event Action<bool>? OnCakesDataChanged;

    public int CakesLevel { get; private set; }

    public DateTime CakeLastTime { get; private set; }

    public void SetLastTime(DateTime date)
    {
        CakeLastTime = date;
        OnCakesDataChanged?.Invoke(true);
    }

    public void UpgradeCake()
    {
        CakesLevel++;
        OnCakesDataChanged?.Invoke(true);
    }

    public SerializablePlayerCakesData Serialize(bool local) => new() { l = CakesLevel, t = new(CakeLastTime) };
}
