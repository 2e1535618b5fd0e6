namespace LadleLane.Game.Online.Social;

public sealed class SerializableFBIds;
