using LadleLane.Game.App;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Shop.Seasonal;

/// <summary>The player's state in the current season's set of offers.</summary>
public sealed class SeasonalBundle : ISerializable<SerializableSeasonalBundle>
{
    private bool[] offersBought = [];
    private bool givenGift;

    public SeasonalBundle() { }

    public SeasonalBundle(SeasonalBundleSO so)
    {
        Type = so.Type;
        EndDate = so.DaysDuration > 0 ? GameController.Instance.GetTime().AddDays(so.DaysDuration) : so.GetCurrentEndDate();
        offersBought = new bool[so.Offers.Length];
        givenGift = !so.HasGift();
    }

    public SeasonalBundle(SerializableSeasonalBundle ssb)
    {
        Type = (SEASONAL_BUNDLES)ssb.Type;
        if (Type == SEASONAL_BUNDLES.NONE)
            return;
        EndDate = ssb.EndDate?.ToDateTime() ?? default;
        offersBought = Flag.ToAll(ssb.OffersBought);
        givenGift = ssb.GivenGift is not (null or 0);
    }

    /// <summary>The flag asks for a cloud copy.</summary>
    public event Action<bool>? OnSeasonalBundleChanged;

    public SEASONAL_BUNDLES Type { get; set; } = SEASONAL_BUNDLES.NONE;

    public DateTime EndDate { get; set; }

    /// <summary>One flag per offer of the season's catalogue entry.</summary>
    public bool[] OffersBought
    {
        get => offersBought;
        set
        {
            offersBought = value;
            OnSeasonalBundleChanged?.Invoke(true);
        }
    }

    /// <summary>Also true for a season that has no gift.</summary>
    public bool GivenGift
    {
        get => givenGift;
        set
        {
            givenGift = value;
            OnSeasonalBundleChanged?.Invoke(true);
        }
    }

    /// <summary>Not over yet, and an offer or the gift is left.</summary>
    public bool IsActive() =>
        Type != SEASONAL_BUNDLES.NONE
        && GameController.Instance.GetTimeWithLocalZoneOffset() < EndDate
        && !(HasBoughtAllOffers() && GivenGift);

    public TimeSpan TimeLeft() => EndDate - GameController.Instance.GetTimeWithLocalZoneOffset();

    /// <summary>Call ahead of the grant, whose save then holds the mark too. Another season's product marks nothing.</summary>
    public void MarkBought(SeasonalBundleSO so, string productId)
    {
        var index = Array.FindIndex(so.Offers, offer => offer.Offer.Name == productId);
        if (IsSameSeasonalBundle(so) && index >= 0 && index < offersBought.Length)
            offersBought[index] = true;
    }

    public bool HasBoughtAllOffers() => !OffersBought.Contains(false);

    public bool IsSameSeasonalBundle(SeasonalBundleSO so) => Type == so.Type;

    /// <summary>A season with no length of its own ends with the catalogue's window, wherever that is now.</summary>
    public void CheckEndDate(SeasonalBundleSO so)
    {
        if (IsSameSeasonalBundle(so) && so.DaysDuration <= 0)
            EndDate = so.GetCurrentEndDate();
    }

    public bool ShouldShowInWindowFlux(SEASONAL_BUNDLES bundleType) => bundleType == Type && IsActive();

    public SerializableSeasonalBundle Serialize(bool local) => Type == SEASONAL_BUNDLES.NONE
        ? new() { Type = (int)Type }
        : new() { Type = (int)Type, EndDate = new(EndDate), OffersBought = Flag.FromAll(OffersBought), GivenGift = Flag.From(GivenGift) };
}
