namespace LadleLane.Game.Online.Social;

public sealed class FBIds(SerializableFBIds stored)
{
    public FBIds() : this(new SerializableFBIds()) { }

    public event Action<bool>? OnFBIdsChanged = delegate { };

    public SerializableFBIds Serialize(bool local) => stored;
}
