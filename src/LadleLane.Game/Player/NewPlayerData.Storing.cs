/*
 * Turns a player record into its stored form and back. Both constructors take the same path: plain
 * values are restored first, then the parts in dependency order, then the change events are
 * gathered and the save moment is subscribed to. A part that fails its completeness check is
 * replaced by a fresh one, whereas an exception while building the parts disposes of the
 * half-built record and goes on to the caller. Serialize mirrors this, so a value added to one
 * side must be added to the other or it is lost at the next load.
 */
using System.Diagnostics.CodeAnalysis;
using LadleLane.Game.App;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Player;

// To and from the stored form. A new player is one restored from nothing.
public sealed partial class NewPlayerData
{
    /// <summary>
    /// This form has no parts and no dates, so the parts take their defaults and LastPlayedDate
    /// falls back to the hub's time; lpi is set here to say whether that time came from the
    /// internet.
    /// </summary>
    public NewPlayerData(GameController hub)
        : this(new SerializableNewPlayerData { l = hub.Setup.Version, lpi = Flag.From(hub.IsTimeFromInternet()) }, hub) { }

    /// <summary>A part that is missing or incomplete starts as a new player's. Throws when the rest does not fit the content.</summary>
    public NewPlayerData(SerializableNewPlayerData stored, GameController hub)
    {
        this.hub = hub;
        PurchaserType = (PURCHASER_TYPE)stored.h;
        LastVersion = stored.l ?? "";
        // Comes before the parts, since Achievements and WelcomeBack are handed this record.
        // Setting FirstPurchase would raise its event, but nothing listens yet, so restoring it
        // reports no change.
        RestoreOwnValues(stored);
        try
        {
            // Later parts read earlier ones.
            Inventory = IsWhole(stored.i) ? new(stored.i) : new();
            EnergyData = IsWhole(stored.e) ? new(stored.e) : new();
            Progress = IsWhole(stored.p) ? new(stored.p, hub.WorldSettings) : new(hub.WorldSettings);
            Settings = IsWhole(stored.s) ? new(stored.s) : new();
            CakesData = IsWhole(stored.c) ? new(stored.c) : new();
            DailyRewardData = IsWhole(stored.d) ? new(stored.d) : new();
            FacebookData = IsWhole(stored.f) ? new(stored.f, Progress) : new(Progress);
            StarterPackData = IsWhole(stored.k) ? new(stored.k) : new();
            GameEvent = IsWhole(stored.v) ? new(stored.v) : new();
            SeasonalBundle = IsWhole(stored.b) ? new(stored.b) : new();
            piggyBank = IsWhole(stored.y) ? new(stored.y) : new();
            // Takes the stored quests or null through one constructor, so the quest manager
            // settles the missing case itself.
            QuestManager = new(Progress, Inventory, IsWhole(stored.q) ? stored.q : null);
            Subscription = IsWhole(stored.z) ? new(stored.z) : new();
            // Receives the record half built: the properties assigned further down, such as
            // FoodTruckData, are still null here.
            Achievements = IsWhole(stored.a) ? new(stored.a, this) : new(this);
            FoodTruckData = IsWhole(stored.ft) ? new(stored.ft, Progress) : new(Progress);
            FoodFestivalData = IsWhole(stored.ff) ? new(Progress, stored.ff) : new(Progress);
            SeasonalEventData = IsWhole(stored.sd) ? new(stored.sd, Progress) : new(Progress);
            WelcomeBack = IsWhole(stored.wb) ? new(stored.wb, this, hub) : new(this, hub);
            RateData = IsWhole(stored.rd) ? new(stored.rd, WelcomeBack) : new(WelcomeBack);
        }
        catch
        {
            // Parts already built may listen to static events and would otherwise stay subscribed
            // for a record that nobody holds.
            Dispose();
            throw;
        }

        // Dereferences the parts to subscribe to them, so it must wait until they exist.
        GatherChanges();
        SceneLoader.OnSaveMoment += UpdateLastPlayedDate;
    }

    public SerializableNewPlayerData Serialize(bool local) => new()
    {
        i = Inventory.Serialize(local),
        e = EnergyData.Serialize(local),
        p = Progress.Serialize(local),
        a = Achievements.Serialize(local),
        s = Settings.Serialize(local),
        c = CakesData.Serialize(local),
        d = DailyRewardData.Serialize(local),
        f = FacebookData.Serialize(local),
        k = StarterPackData.Serialize(local),
        v = GameEvent.Serialize(local),
        b = SeasonalBundle.Serialize(local),
        y = PiggyBank.Serialize(local),
        q = QuestManager.Serialize(local),
        ft = FoodTruckData.Serialize(local),
        ff = FoodFestivalData.Serialize(local),
        sd = SeasonalEventData.Serialize(local),
        h = (int)PurchaserType,
        l = LastVersion,
        n = NumberOfSessions,
        r = Flag.From(FirstPurchase),
        z = Subscription.Serialize(local),
        w = RewardedsSeen,
        x = InterstitialsSeen,
        j = Flag.From(FirstDailyCoinReward),
        da = new(LastHardCurrencyVideoReward),
        db = new(LastCoinVideoReward),
        lp = new(LastPlayedDate),
        wb = WelcomeBack.Serialize(local),
        lpi = Flag.From(LastPlayedDateFromInternet),
        ftb = Flag.From(FirstTimeBurn),
        ftg = Flag.From(FirstTimeGarbage),
        flt = Flag.From(FirstLoseTime),
        fls = Flag.From(FirstLoseSecondChance),
        rd = RateData.Serialize(local),
        go = [.. givenOrders],
    };

    private static bool IsWhole([NotNullWhen(true)] INothingNull? part) => part is not null && part.IsNothingNull();

    private void RestoreOwnValues(SerializableNewPlayerData stored)
    {
        NumberOfSessions = stored.n;
        FirstPurchase = stored.r != 0;
        RewardedsSeen = stored.w;
        InterstitialsSeen = stored.x;
        FirstDailyCoinReward = stored.j != 0;
        LastHardCurrencyVideoReward = stored.da?.ToDateTime() ?? DateTime.MinValue;
        LastCoinVideoReward = stored.db?.ToDateTime() ?? DateTime.MinValue;
        // A missing date here means now, whereas the missing video dates above become the earliest
        // possible date.
        LastPlayedDate = stored.lp?.ToDateTime() ?? hub.GetTime();
        LastPlayedDateFromInternet = stored.lpi != 0;
        FirstTimeBurn = stored.ftb != 0;
        FirstTimeGarbage = stored.ftg != 0;
        FirstLoseTime = stored.flt != 0;
        FirstLoseSecondChance = stored.fls != 0;
        givenOrders.AddRange(stored.go ?? []);
    }
}
