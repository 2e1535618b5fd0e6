namespace LadleLane.Game.Player.Stored;

/// <summary>The stored upgrade levels of one kitchen zone.</summary>
public sealed class SerializableZoneData
{
    public SerializablePlateData? p; // the dish
    public List<int>? t;             // level of each tool
}

/// <summary>The stored upgrade levels of one dish.</summary>
public sealed class SerializablePlateData
{
    public int t;        // level of the plate tool
    public List<int>? i; // level of each ingredient
}
