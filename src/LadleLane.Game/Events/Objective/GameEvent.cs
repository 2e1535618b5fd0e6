using LadleLane.Game.App;
using LadleLane.Game.Player;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Events.Objective;

/// <summary>The player's run of the objective event: a timed list of targets with one reward each.</summary>
public sealed partial class GameEvent : ISerializable<SerializableGameEvent>, IDisposable
{
    private const int UnlockLevel = 7;

    public GameEvent() { }

    /// <summary>A record that is incomplete or does not add up gives no event.</summary>
    public GameEvent(SerializableGameEvent sge)
    {
        if ((GAME_EVENT)sge.Type == GAME_EVENT.NONE || !sge.NothingIsNull())
            return;
        Type = (GAME_EVENT)sge.Type;
        EndTime = sge.EndTime!.ToDateTime();
        TargetPoints = [.. sge.TargetPoints!];
        Rewards = [.. sge.Rewards!.Select(reward => new GameEventReward(reward))];
        GivenReward = Flag.ToAll(sge.GivenReward);
        Current = Math.Min(sge.Current, Goal);
        IsNew = sge.IsNew;
    }

    /// <summary>A reward was granted. The flag asks for a cloud copy.</summary>
    public event Action<bool>? OnGiveReward;

    public GAME_EVENT Type { get; private set; } = GAME_EVENT.NONE;

    /// <summary>In UTC.</summary>
    public DateTime EndTime { get; private set; }

    /// <summary>Ascending; the last one caps all counting.</summary>
    public int[] TargetPoints { get; private set; } = [];

    public GameEventReward[] Rewards { get; private set; } = [];

    public bool[] GivenReward { get; private set; } = [];

    /// <summary>Points committed by won levels; for a streak, the wins in a row.</summary>
    public int Current { get; set; }

    /// <summary>The player has not seen this event yet.</summary>
    public bool IsNew { get; set; }

    private int Goal => TargetPoints.LastOrDefault();

    private static PlayerProgressData Progress => GameController.Instance.PlayerData.Progress;

    public bool IsUnlocked() => Type != GAME_EVENT.NONE && Progress.DidUnlockLevel(0, 0, UnlockLevel);

    /// <summary>Paid out or over. A streak pays out only once, at whichever target the player stops.</summary>
    public bool IsEventCompleted() =>
        Type == GAME_EVENT.NONE
        || (Type == GAME_EVENT.STREAK ? AnyGivenReward() : GivenReward[^1])
        || EndTime < GameController.Instance.GetTime();

    public GameEventLevel GetGameEventLevel() => Progress.GetLevelForEvent(this);

    /// <summary>The first reward that is due, or for a streak the best one; -1 when there is none.</summary>
    public int GetNextAvailableReward()
    {
        var due = Enumerable.Range(0, Rewards.Length).Where(index => Current >= TargetPoints[index] && !GivenReward[index]);
        return Type == GAME_EVENT.STREAK ? due.LastOrDefault(-1) : due.FirstOrDefault(-1);
    }

    public void GiveReward(int rew)
    {
        Rewards[rew].ConsumeReward();
        GivenReward[rew] = true;
        OnGiveReward?.Invoke(true);
    }

    public bool AnyGivenReward() => GivenReward.Contains(true);

    public bool IsInStreakCheckpoint() => Type == GAME_EVENT.STREAK && TargetPoints.Contains(Current);

    public bool IsInLastCheckpoint() => NothingIsNull() && Current == Goal;

    public bool NothingIsNull() => Rewards.Length > 0 && TargetPoints.Length > 0 && GivenReward.Length > 0;

    public bool SameTypeAndEndDate(GameEvent ev) => Type == ev.Type && EndTime.Date == ev.EndTime.Date;

    /// <summary>Takes a retuned copy of the same event. Points and claims stay.</summary>
    public void UpdateTargetAndReward(GameEvent ev)
    {
        TargetPoints = ev.TargetPoints;
        Rewards = ev.Rewards;
        GivenReward = [.. TargetPoints.Select((_, index) => GivenReward.ElementAtOrDefault(index))];
    }

    /// <summary>Becomes another event in place, so that whoever listens to this run goes on hearing it.</summary>
    public void Copy(GameEvent ev)
    {
        Type = ev.Type;
        EndTime = ev.EndTime;
        TargetPoints = ev.TargetPoints;
        Rewards = ev.Rewards;
        GivenReward = [.. ev.GivenReward];
        Current = ev.Current;
        Count = ev.Count;
        IsNew = ev.IsNew;
    }

    public SerializableGameEvent Serialize(bool local) => Type == GAME_EVENT.NONE
        ? new() { Type = (int)Type }
        : new()
        {
            Type = (int)Type,
            EndTime = new(EndTime),
            TargetPoints = [.. TargetPoints],
            Rewards = [.. Rewards.Select(reward => reward.Serialize())],
            GivenReward = Flag.FromAll(GivenReward),
            Current = Current,
            IsNew = IsNew,
        };

    public override bool Equals(object? obj) =>
        obj is GameEvent other && SameTypeAndEndDate(other)
        && TargetPoints == other.TargetPoints && Rewards == other.Rewards && Current == other.Current;

    public override int GetHashCode() => HashCode.Combine(Type, EndTime.Date);

    public override string ToString() =>
        $"Type: {Type}\nEndTime: {EndTime:D}\nTargetPoints: {string.Join(", ", TargetPoints.Take(3))}\nRewards: \n"
        + string.Concat(Rewards.Select((reward, index) => $"Reward{index} ({GivenReward[index]}): \n{reward}\n"))
        + $"\nCurrent: {Current}";
}
