namespace LadleLane.Game.Player.Stored;

/// <summary>The stored wallet.</summary>
public sealed class SerializablePlayerInventoryData : INothingNull
{
    public int g;     // gems
    public uint[]? p; // boost counts, by kind
    public uint c;    // cakes

    public bool IsNothingNull() => p is not null;
}
