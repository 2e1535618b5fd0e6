/*
 * Tracks a single timed offer and tells listeners when it changes. StartOffer sets the expiry and
 * marks the panel and the last chance as unseen, PanelShown and FinalChanceShown record what the
 * player has seen, and FinishOffer clears it all. The state is not stored: GetOfferState works it
 * out from the clock and those flags at each call. No timer runs here, so an expiry raises no
 * event and has to be noticed by asking for the state.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Player;

/// <summary>The starter-pack offer: it runs for some hours, gets one last chance, and ends at once when it is bought.</summary>
public sealed class PlayerStarterPackData() : ISerializable<SerializablePlayerStarterPackData>
{
    private const int NoOffer = -1;
    private const int DebugSeconds = 15;

    private DateTime lastChance = DateTime.MaxValue;
    private bool lastChanceShown;
    private bool panelShown = true;

    public PlayerStarterPackData(SerializablePlayerStarterPackData stored) : this()
    {
        Offer = stored.o;
        OfferExpires = stored.e!.ToDateTime();
        // A save without this date gets the same value that Set gives a fresh offer.
        lastChance = stored.l?.ToDateTime() ?? DateTime.MaxValue;
        lastChanceShown = stored.c != 0;
        panelShown = stored.p != 0;

        // Offers are started from index 1, so a stored 0 stands for none.
        if (Offer == 0)
            FinishOffer();
    }

    public event Action<bool>? OnOfferStateChanged;

    public event Action<int, bool>? OnOfferStarted;

    public event Action<int>? OnOfferLastChance;

    public event Action<int>? OnOfferFinish;

    public enum STATE { ACTIVE_NOT_SHOWN, ACTIVE, WAITING_LAST_CHANCE, LAST_CHANCE, END }

    /// <summary>The running offer's index in the catalogue, or -1.</summary>
    public int Offer { get; private set; } = NoOffer;

    public DateTime OfferExpires { get; private set; }

    private static GameController Hub => GameController.Instance;

    public STATE GetOfferState()
    {
        // Has to come first: a new object has a default expiry and an unseen last chance, and
        // would otherwise answer LAST_CHANCE.
        if (Offer == NoOffer)
            return STATE.END;
        if (Hub.GetTime() < OfferExpires)
            return panelShown ? STATE.ACTIVE : STATE.ACTIVE_NOT_SHOWN;
        // An offer started at 10:00 for 2 hours is active until just before 12:00. From 12:00 it
        // is at its last chance, and it ends once FinalChanceShown has been called.
        return lastChanceShown ? STATE.END : STATE.LAST_CHANCE;
    }

    /// <summary>Starts the offer for the catalogue's hours, unless the player has bought something before.</summary>
    public bool StartOffer(int offerIndex)
    {
        // Only this overload looks at earlier purchases. The one that takes hours starts the offer
        // regardless and replaces one that is still running.
        if (Hub.PlayerData.FirstPurchase)
            return false;
        StartOffer(offerIndex, Hub.InAppPurchases.StarterPackHours);
        return true;
    }

    public void StartOffer(int offerIndex, int hours)
    {
        Set(offerIndex, Hub.GetTime().AddHours(hours), shown: false);
        OnOfferStarted?.Invoke(Offer, true);
        OnOfferStateChanged?.Invoke(true);
    }

    public void FinishOffer()
    {
        // Kept because Set overwrites the index with -1, and the finish event has to name the
        // offer that ended.
        var finished = Offer;
        Set(NoOffer, DateTime.MinValue, shown: true);
        OnOfferStateChanged?.Invoke(true);
        OnOfferFinish?.Invoke(finished);
    }

    public void PanelShown() => panelShown = true;

    public void FinalChanceShown()
    {
        lastChanceShown = true;
        lastChance = Hub.GetTime().AddHours(Hub.InAppPurchases.StarterPackWaitHours);
        OnOfferStateChanged?.Invoke(true);
        OnOfferLastChance?.Invoke(Offer);
    }

    /// <summary>
    /// Puts the expiry 15 seconds from now, whatever was left. An offer that had already expired
    /// becomes active again for that time.
    /// </summary>
    public void SetOfferExpiresToThirtySeconds()
    {
        OfferExpires = Hub.GetTime().AddSeconds(DebugSeconds);
        OnOfferStateChanged?.Invoke(true);
    }

    public void SetLastChanceToThirtySeconds()
    {
        lastChance = Hub.GetTime().AddSeconds(DebugSeconds);
        OnOfferStateChanged?.Invoke(true);
    }

    public SerializablePlayerStarterPackData Serialize(bool local) =>
        new() { o = Offer, e = new(OfferExpires), l = new(lastChance), c = Flag.From(lastChanceShown), p = Flag.From(panelShown) };

    private void Set(int offer, DateTime expires, bool shown)
    {
        Offer = offer;
        OfferExpires = expires;
        lastChance = DateTime.MaxValue;
        // Both flags move together: false for a new offer, so that panel and last chance are still
        // to come, and true when there is none.
        lastChanceShown = panelShown = shown;
    }
}
