using System.Text.Json.Serialization;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Events.Objective;

/// <summary>The stored form of an objective event. The backend publishes its events in the same form.</summary>
public sealed class SerializableGameEvent : INothingNull
{
    private const int UsualTargets = 3;

    [JsonPropertyName("t")]
    public int Type { get; set; }

    [JsonPropertyName("e")]
    public SerializableDateTime? EndTime { get; set; }

    [JsonPropertyName("p")]
    public int[]? TargetPoints { get; set; } = new int[UsualTargets];

    [JsonPropertyName("r")]
    public SerializableGameEventReward[]? Rewards { get; set; } = [new(), new(), new()];

    [JsonPropertyName("g")]
    public int[]? GivenReward { get; set; } = new int[UsualTargets];

    [JsonPropertyName("c")]
    public int Current { get; set; }

    [JsonPropertyName("n")]
    public bool IsNew { get; set; }

    /// <summary>Whether a run can be built from this: no event at all, or a known kind with a reward and a flag per target.</summary>
    public bool NothingIsNull() =>
        (GAME_EVENT)Type == GAME_EVENT.NONE
        || (Enum.IsDefined((GAME_EVENT)Type)
            && EndTime?.IsValidDateTime() == true
            && TargetPoints is { Length: > 0 and var targets }
            && Rewards?.Length == targets
            && GivenReward?.Length == targets
            && Rewards.All(reward => reward is not null));

    public override string ToString() =>
        (GAME_EVENT)Type == GAME_EVENT.NONE || !NothingIsNull() ? $"Type: {Type}" : new GameEvent(this).ToString();

    bool INothingNull.IsNothingNull() => NothingIsNull();
}
