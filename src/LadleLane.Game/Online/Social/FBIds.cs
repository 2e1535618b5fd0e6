using LadleLane.Game.App;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Online.Social;

/// <summary>One friend who was sent a life today.</summary>
public sealed record FBId(string Id, bool Received, bool FromToday);

/// <summary>The friends who were sent a life today. A new day empties it when the record is next loaded.</summary>
public sealed class FBIds : ISerializable<SerializableFBIds>
{
    private readonly List<FBId> ids = [];

    public FBIds() => LastDate = Today;

    public FBIds(SerializableFBIds stored)
    {
        ids.AddRange((stored.ids ?? []).OfType<SerializableFBId>().Select(entry => new FBId(entry.i ?? "", entry.r != 0, entry.f != 0)));
        LastDate = stored.d?.IsValidDateTime() == true ? stored.d.ToDateTime() : DateTime.MinValue;
        CheckDate();
    }

    /// <summary>Raised with false: the list is not worth a cloud write of its own.</summary>
    public event Action<bool>? OnFBIdsChanged;

    public IReadOnlyList<FBId> Ids => ids;

    /// <summary>The local midnight that began the day of the list.</summary>
    public DateTime LastDate { get; set; }

    private static DateTime Today => GameController.Instance.GetTimeTodayWithLocalZoneOffset();

    public FBId this[int index] => ids[index];

    public bool Contains(string id) => ids.Exists(entry =>
    {
        Log.Info($"{id} =? {entry.Id}");
        return string.Equals(entry.Id, id, StringComparison.Ordinal);
    });

    public void Add(string id)
    {
        ids.Add(new FBId(id, Received: false, FromToday: true));
        Log.Info($"Add: {ids.Count}");
        OnFBIdsChanged?.Invoke(false);
    }

    public void CleanAll()
    {
        Log.Info("CleanAll");
        ids.Clear();
        OnFBIdsChanged?.Invoke(false);
    }

    public void CheckDate()
    {
        if ((Today - LastDate).TotalDays < 1)
            return;
        LastDate = Today;
        CleanAll();
    }

    public SerializableFBIds Serialize(bool local) => new()
    {
        ids = [.. ids.Select(entry => new SerializableFBId { i = entry.Id, r = Flag.From(entry.Received), f = Flag.From(entry.FromToday) })],
        d = new SerializableDateTime(LastDate),
    };
}
