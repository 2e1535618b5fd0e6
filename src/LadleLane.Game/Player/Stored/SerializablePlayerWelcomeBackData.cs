namespace LadleLane.Game.Player.Stored;

/// <summary>The stored welcome-back gifts.</summary>
public sealed class SerializablePlayerWelcomeBackData : INothingNull
{
    public SerializableDateTime? l; // the last gift

    public bool IsNothingNull() => l is not null;
}
