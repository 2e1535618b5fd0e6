/*
 * Works out whether a yearly season is running, when it ends and which offers it sells. The stored
 * dates have no year, so FindWindow turns them into a real start and end around the given moment,
 * and both IsActive and GetCurrentEndDate rest on it. The overloads without an argument use the
 * game's clock.
 */
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Shop.Seasonal;

namespace LadleLane.Game.Content.Products;

/// <summary>The offers and the gift of a season that comes round every year.</summary>
public sealed class SeasonalBundleSO
{
    public SEASONAL_BUNDLES Type { get; set; }
    public bool Enable { get; set; }
    public int DaysDuration { get; set; }
    public SerializableBundleDate StartDate { get; set; }
    public SerializableBundleDate EndDate { get; set; }
    public SeasonalOffer[] Offers { get; set; } = [];
    public SerializableGameEventReward Gift { get; set; } = new();

    public bool HasGift() => Gift.GetFirstReward() != -1;

    public bool IsActive() => IsActive(RunningGame.Now);

    /// <summary>
    /// Both ends are exclusive, and a missing window fails the pattern, so the result is false.
    /// </summary>
    public bool IsActive(DateTime now) => Enable && FindWindow(now) is var (start, end) && start < now && now < end;

    public DateTime GetCurrentEndDate() => GetCurrentEndDate(RunningGame.Now);

    /// <summary>
    /// With no window this gives DateTime.MaxValue. For a season within one year it can lie in the
    /// past, as the window stays in the current year.
    /// </summary>
    public DateTime GetCurrentEndDate(DateTime now) => FindWindow(now)?.End ?? DateTime.MaxValue;

    public BundleInApp? GetBundleInApp(string productId) => Offers.FirstOrDefault(offer => offer.Offer.Name == productId)?.Offer;

    private (DateTime Start, DateTime End)? FindWindow(DateTime now)
    {
        // An empty or backwards span within one month has no window. Unset dates (0, 0) also stop
        // here, before In could throw on them.
        if (StartDate.M == EndDate.M && StartDate.D >= EndDate.D)
            return null;
        if (StartDate.M <= EndDate.M)
            return (StartDate.In(now.Year), EndDate.In(now.Year));

        // A season that crosses the new year may have begun last year.
        var year = now < EndDate.In(now.Year) ? now.Year - 1 : now.Year;
        // For 20 December to 5 January: on 3 January the window began last December, while on 10
        // January it is the one starting this December.
        return (StartDate.In(year), EndDate.In(year + 1));
    }
}

/// <summary>A month and a day of any year.</summary>
public readonly record struct SerializableBundleDate(int M, int D)
{
    /// <summary>
    /// Midnight at the start of that day, so an end date's own day is already outside the season. A
    /// day the year lacks, such as 29 February in a common year, throws.
    /// </summary>
    public DateTime In(int year) => new(year, M, D);
}

public sealed record SeasonalOffer(BundleInApp Offer, int Discount);
