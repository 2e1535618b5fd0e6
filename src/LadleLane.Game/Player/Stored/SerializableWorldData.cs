namespace LadleLane.Game.Player.Stored;

/// <summary>One stored world.</summary>
public sealed class SerializableWorldData
{
    public int c;                               // coins
    public List<SerializableRestaurantData>? r; // restaurants, in content order
    public int w;                               // completed
}
