namespace LadleLane.Game.Player.Stored;

/// <summary>One stored restaurant.</summary>
public sealed class SerializableRestaurantData
{
    public List<SerializableZoneData>? z; // zones
    public List<int>? d;                  // difficulty reached, per level
    public List<int>? a;                  // attempts, per level
    public int u;                         // upgraded
    public int[]? f;                      // farm level: its index, then its variant
    public int r;                         // state of the completion reward
}
