/*
 * Hands out house ads and counts their views for each format and placement, per device and local
 * day. The counts live in a dictionary backed by the ad_views table. Both the cap check and the
 * recording reach them through ViewsToday, which reloads them when the date changes. HouseAd asks
 * IsCapped before it opens and calls RecordView once a view counts.
 */
using LadleLane.Services.Calls;

namespace LadleLane.Services.Ads;

/// <summary>Plays the game's own adverts. Each placement has a daily cap, since nothing else limits what videos give away.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    private readonly ServiceContext context;
    private readonly Dictionary<(AdFormat Format, string Placement), int> viewsToday = [];
    /// <summary>
    /// No day number is negative, so the first use of ViewsToday reads the table.
    /// </summary>
    private int countedDay = -1;

    public LocalAdNetwork(ServiceContext context)
    {
        this.context = context;
        context.Database.Execute("""
            CREATE TABLE IF NOT EXISTS ad_views (
                device TEXT, format INTEGER, placement TEXT, day INTEGER NOT NULL, views INTEGER NOT NULL,
                PRIMARY KEY (device, format, placement))
            """);
    }

    public event Action<string, AdInfo?>? RewardGiven;

    public event Action<AdInfo?>? InterstitialShown;

    /// <summary>
    /// Reads today's counts ahead of the first ad. A failure to read them still reports the start.
    /// </summary>
    public void Initialize(Action onStarted) => context.Dispatcher.Call("Ads.Initialize", ViewsToday, _ => onStarted(), _ => onStarted());

    public void Load(AdFormat format, string unitId, Action<IAd> onLoaded, Action<ServiceError> onError) =>
        context.Dispatcher.Call("Ads.Load", () => new HouseAd(context, this, format, unitId), onLoaded, onError);

    /// <summary>
    /// A placement without an entry has 0 views. With a limit of 3, counts 0 to 2 may play and 3 is
    /// capped.
    /// </summary>
    public bool IsCapped(AdFormat format, string placement) =>
        ViewsToday().GetValueOrDefault((format, placement)) >= context.Settings.DailyAdsPerPlacement;

    /// <summary>Counts an interstitial that opened, or a rewarded video that was watched to its end.</summary>
    internal void RecordView(AdFormat format, string placement, AdInfo info)
    {
        // ViewsToday runs before the new count is stored, so after midnight the old counts are
        // gone and countedDay is today when the row is written.
        var views = viewsToday[(format, placement)] = ViewsToday().GetValueOrDefault((format, placement)) + 1;
        // The table's key leaves out the day, so today's row replaces that of an earlier day.
        context.Database.Execute("INSERT OR REPLACE INTO ad_views VALUES ($1, $2, $3, $4, $5)",
            context.DeviceId, (int)format, placement, countedDay, views);
        if (format == AdFormat.Rewarded)
            RewardGiven?.Invoke(placement, info);
        else
            InterstitialShown?.Invoke(info);
    }

    // Kept in memory, because video buttons ask about their placement as often as they like.
    private Dictionary<(AdFormat, string), int> ViewsToday()
    {
        var today = DateOnly.FromDateTime(context.Time.GetLocalNow().DateTime).DayNumber;
        if (today != countedDay)
            ReadViews(today);
        return viewsToday;
    }

    private void ReadViews(int day)
    {
        // The day moves on only after the query returns. If it throws here, the old day stays and
        // the next use tries again.
        var rows = context.Database.Query("SELECT format, placement, views FROM ad_views WHERE device = $1 AND day = $2",
            row => ((AdFormat)row.GetInt32(0), row.GetString(1), row.GetInt32(2)), context.DeviceId, day);
        countedDay = day;
        viewsToday.Clear();
        foreach (var (format, placement, views) in rows)
            viewsToday[(format, placement)] = views;
    }
}
