namespace LadleLane.Game.Player.Stored;

/// <summary>A live record that can describe itself for the save.</summary>
public interface ISerializable<out TStored>
{
    /// <param name="local">True for the save on this device, false for the cloud copy.</param>
    TStored Serialize(bool local);
}

/// <summary>A stored form that can tell whether it is complete enough to restore from.</summary>
public interface INothingNull
{
    bool IsNothingNull();
}
