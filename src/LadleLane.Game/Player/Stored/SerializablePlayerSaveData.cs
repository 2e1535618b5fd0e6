using LadleLane.Game.Events.Festival;
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Rewards.Quests;
using LadleLane.Game.Shop.Piggy;
using LadleLane.Game.Shop.Seasonal;

namespace LadleLane.Game.Player.Stored;

/// <summary>The player entry of the save: everything but progress and achievements.</summary>
public sealed class SerializablePlayerSaveData
{
    public SerializablePlayerInventoryData? i;    // wallet
    public SerializablePlayerEnergyData? e;       // lives
    public SerializablePlayerSettingsData? s;     // settings
    public SerializablePlayerCakesData? c;        // free cake
    public SerializablePlayerDailyRewardData? d;  // login days
    public SerializablePlayerFacebookData? f;     // social rewards
    public SerializablePlayerStarterPackData? p;  // starter pack
    public SerializableGameEvent? g;              // objective event
    public SerializableSeasonalBundle? b;         // seasonal bundle
    public SerializablePiggyBank? y;              // piggy bank
    public SerializableQuestManager? q;           // daily quests
    public SerializableFoodTruck? ft;             // food-truck run
    public SerializableFoodFestivalData? ff;      // festival run
    public SerializableFoodTruck? sd;             // seasonal-map run
    public int t;                                 // spending segment
    public string? v;                             // app version
    public uint n;                                // times played
    public int h;                                 // first purchase made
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

    public SerializablePlayerSaveData() { }

    /// <summary>Five keys are named differently here than in the root: p, g, t, v and h.</summary>
    public SerializablePlayerSaveData(SerializableNewPlayerData root)
    {
        (i, e, s, c, d, f, p, g) = (root.i, root.e, root.s, root.c, root.d, root.f, root.k, root.v);
        (b, y, q, ft, ff, sd, t, v) = (root.b, root.y, root.q, root.ft, root.ff, root.sd, root.h, root.l);
        (n, h, z, w, x, j, da, db) = (root.n, root.r, root.z, root.w, root.x, root.j, root.da, root.db);
        (lp, wb, lpi, ftb, ftg, flt, fls, rd) = (root.lp, root.wb, root.lpi, root.ftb, root.ftg, root.flt, root.fls, root.rd);
        go = root.go;
    }
}
