using LadleLane.Game.Events.Festival;
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Rewards.Achievements;
using LadleLane.Game.Rewards.Quests;
using LadleLane.Game.Shop.Piggy;
using LadleLane.Game.Shop.Seasonal;

namespace LadleLane.Game.Player.Stored;

/// <summary>The stored root. It joins the three entries in memory and is never written itself.</summary>
public sealed class SerializableNewPlayerData
{
    public SerializablePlayerInventoryData? i;    // wallet
    public SerializablePlayerEnergyData? e;       // lives
    public SerializablePlayerProgressData? p;     // progress tree
    public SerializablePlayerAchievementData? a;  // achievements
    public SerializablePlayerSettingsData? s;     // settings
    public SerializablePlayerCakesData? c;        // free cake
    public SerializablePlayerDailyRewardData? d;  // login days
    public SerializablePlayerFacebookData? f;     // social rewards
    public SerializablePlayerStarterPackData? k;  // starter pack
    public SerializableGameEvent? v;              // objective event
    public SerializableSeasonalBundle? b;         // seasonal bundle
    public SerializablePiggyBank? y;              // piggy bank
    public SerializableQuestManager? q;           // daily quests
    public SerializableFoodTruck? ft;             // food-truck run
    public SerializableFoodFestivalData? ff;      // festival run
    public SerializableFoodTruck? sd;             // seasonal-map run
    public int h;                                 // spending segment
    public string? l;                             // app version
    public uint n;                                // times played
    public int r;                                 // first purchase made
    public SerializablePlayerSubscriptionData? z; // subscription benefits
    public uint w;                                // rewarded videos seen
    public uint x;                                // interstitials seen
    public int j;                                 // first daily coin reward taken
    public SerializableDateTime? da;              // last gem video
    public SerializableDateTime? db;              // last coin video
    public SerializableDateTime? lp;              // last played
    public SerializablePlayerWelcomeBackData? wb; // welcome-back gifts
    public int lpi;                               // last played is network time
    public int ftb;                               // burn hint shown
    public int ftg;                               // bin hint shown
    public int flt;                               // out-of-time hint shown
    public int fls;                               // second-chance hint shown
    public SerializablePlayerRateData? rd;        // rate prompt
    public List<string>? go;                      // store orders given, newest last

    public SerializableNewPlayerData() { }

    public SerializableNewPlayerData(SerializablePlayerSaveData? entry, SerializablePlayerProgressData? worlds, SerializablePlayerAchievementData? achievements)
    {
        (p, a) = (worlds, achievements);
        if (entry is null)
            return;
        (i, e, s, c, d, f, k, v) = (entry.i, entry.e, entry.s, entry.c, entry.d, entry.f, entry.p, entry.g);
        (b, y, q, ft, ff, sd, h, l) = (entry.b, entry.y, entry.q, entry.ft, entry.ff, entry.sd, entry.t, entry.v);
        (n, r, z, w, x, j, da, db) = (entry.n, entry.h, entry.z, entry.w, entry.x, entry.j, entry.da, entry.db);
        (lp, wb, lpi, ftb, ftg, flt, fls, rd) = (entry.lp, entry.wb, entry.lpi, entry.ftb, entry.ftg, entry.flt, entry.fls, entry.rd);
        go = entry.go;
    }
}
