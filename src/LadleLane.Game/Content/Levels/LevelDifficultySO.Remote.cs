/*
 * Moves a variant's tuning values to and from a RemoteLevel. FitsRemoteLevel is the gate: the
 * route and the festival call it for the variants they will change before any ApplyRemoteLevel,
 * which itself checks little and overwrites in place. AsRemoteLevel goes the other way and leaves
 * out the tutorial and the name.
 */
using LadleLane.Game.Online.TitleData;

namespace LadleLane.Game.Content.Levels;

// The variant to and from the record in which the backend tunes it.
public partial class LevelDifficultySO
{
    /// <summary>Overwrites every tuning value. The tutorial stays, and so do the caps if the record has none.</summary>
    public virtual void ApplyRemoteLevel(RemoteLevel remote)
    {
        TicketLevel = remote.TicketLevel;
        LevelStartTime = remote.LevelStartTime;
        NumberCustomers = remote.NumberCustomers;
        MaxConcurrentCustomers = remote.MaxConcurrentCustomers;
        CustomersMovementSpeed = remote.CustomerMovementSpeed;
        CustomersWaitTime = remote.CustomersWaitTime;
        IncreaseTimePercent = remote.IncreaseTimePercent;
        QueueTime = remote.QueueTime;
        Time = remote.Time;
        (Coins, Dishes, Likes, Combos) = (remote.Coins, remote.Dishes, remote.Likes, remote.Combos);
        (CustomersCantGo, NoBurn, NoGarbage) = (remote.CustomersCantGo, remote.NoBurn, remote.NoGarbage);
        (LevelCoins, LevelDish) = (remote.LevelCoins, remote.LevelDish);
        (OnePlate, TwoPlate, ThreePlate) = (remote.OnePlate, remote.TwoPlate, remote.ThreePlate);
        MaxPlates = remote.MaxPlates ?? MaxPlates;
        // The event part needs both sides: a plain variant ignores one in the record, and an event
        // variant keeps its own when the record has none.
        if (remote.EventLevel is { } eventPart)
            EventLevel?.ApplyRemoteConfig(eventPart);
    }

    public RemoteLevel AsRemoteLevel(WorldSettingsSO[] worldSettings) => new()
    {
        TicketLevel = TicketLevel,
        LevelStartTime = LevelStartTime,
        NumberCustomers = NumberCustomers,
        MaxConcurrentCustomers = MaxConcurrentCustomers,
        CustomerMovementSpeed = CustomersMovementSpeed,
        CustomersWaitTime = CustomersWaitTime,
        IncreaseTimePercent = IncreaseTimePercent,
        QueueTime = QueueTime,
        Time = Time,
        Coins = Coins,
        Dishes = Dishes,
        Likes = Likes,
        Combos = Combos,
        CustomersCantGo = CustomersCantGo,
        NoBurn = NoBurn,
        NoGarbage = NoGarbage,
        LevelCoins = LevelCoins,
        LevelDish = LevelDish,
        OnePlate = OnePlate,
        TwoPlate = TwoPlate,
        ThreePlate = ThreePlate,
        MaxPlates = MaxPlates,
        EventLevel = EventLevel is null ? null : new SerializableEventLevel(EventLevel, worldSettings),
    };

    /// <summary>Whether this variant could still be played after taking the record.</summary>
    public bool FitsRemoteLevel(RemoteLevel? remote)
    {
        // Callers pass null when their list has no entry for this variant.
        if (remote is null)
            return false;
        // A plain variant keeps its kitchen, so caps are optional but must match the present
        // number.
        if (EventLevel is null)
            return remote.MaxPlates is null || remote.MaxPlates.Length == MaxPlates.Length;
        // The caps have to suit the kitchen in use after the change: the one the record names, or
        // the present one if it has no event part. FindKitchen gives null for an unknown
        // restaurant or unsuitable item levels, and null then fails the Kind comparison.
        var restaurant = remote.EventLevel is { } eventPart ? EventLevel.FindKitchen(eventPart) : EventLevel.Restaurant;
        // Kind follows from the variant's class, which a record cannot change, so the kitchen must
        // expect that class. Caps are required here: a kitchen of four zones needs exactly four,
        // and null fails.
        return restaurant?.VariantKind == Kind && remote.MaxPlates?.Length == restaurant.Zones.Length;
    }
}
