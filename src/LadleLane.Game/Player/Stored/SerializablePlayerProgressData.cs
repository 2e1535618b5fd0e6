namespace LadleLane.Game.Player.Stored;

/// <summary>The world entry of the save: the progress tree.</summary>
public sealed class SerializablePlayerProgressData : INothingNull
{
    public List<SerializableWorldData>? w = []; // worlds, in content order

    public bool IsNothingNull() => w is not null;
}
