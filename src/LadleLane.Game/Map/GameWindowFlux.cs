using LadleLane.Game.App;
using OfferState = LadleLane.Game.Player.PlayerStarterPackData.STATE;

namespace LadleLane.Game.Map;

/// <summary>The windows that are asked first, in every chain.</summary>
public sealed record FixedWindows(
    IWindowFlux? FanPage, IWindowFlux? Rate, IWindowFlux? SpecialOffer, IEventWindowFlux? GameEvent, IWindowFlux? LostStreak);

/// <summary>
/// One run of the window chain. It links the windows that are due through their close actions, so that each opens when the
/// one before it has closed and the last leads to the current restaurant.
/// </summary>
public sealed class GameWindowFlux
{
    private readonly WorldInterface worldInterface;
    private readonly IReadOnlyList<IWindowFlux> rewards;
    private readonly IReadOnlyList<IWindowFlux> windows;
    private readonly FixedWindows always;
    private IWindowFlux? firstWindow;
    private IWindowFlux? lastWindow;

    /// <param name="windows">The step of the rotation whose turn it is.</param>
    public GameWindowFlux(WorldInterface worldInterface, IReadOnlyList<IWindowFlux> rewards, IReadOnlyList<IWindowFlux> windows, FixedWindows always)
    {
        (this.worldInterface, this.rewards, this.windows, this.always) = (worldInterface, rewards, windows, always);
        IWindowFlux?[] all = [.. windows, .. rewards, always.FanPage, always.Rate, always.SpecialOffer, always.GameEvent, always.LostStreak];
        foreach (var window in all)
            window?.SetGameWindowFlux(this);
    }

    public IWindowFlux? GetFirstWindow() => firstWindow;

    /// <returns>False when a reward window ended the chain, so that the step never had its turn.</returns>
    public bool SetUpFlux()
    {
        TakeFixedWindows();
        var reachesStep = TakeUntilEnd(rewards);
        if (reachesStep)
            TakeUntilEnd(windows);
        if (lastWindow?.OpenRestaurantAfter() == true)
            lastWindow.AddToCloseAction(OpenCurrentRestaurant);
        return reachesStep;
    }

    /// <summary>Cuts the links of the step's windows. The reward windows and the fixed ones keep theirs.</summary>
    public void CancelFlux()
    {
        foreach (var window in windows)
            window.CancelFlux();
    }

    public void OpenCurrentRestaurant() => worldInterface.RequestOpenCurrentRestaurant();

    // A window that closes as the map goes down leaves nothing to open.
    private void OpenWhileOnMap(IWindowFlux window)
    {
        if (worldInterface.IsUp)
            window.OpenWindow();
    }

    private void TakeFixedWindows()
    {
        var isEventDue = always.GameEvent?.HasRewardOrCheckpoint() == true;
        var offerState = GameController.Instance.PlayerData.StarterPackData.GetOfferState();
        TakeIfDue(always.FanPage);
        TakeIfDue(always.Rate);
        if (always.SpecialOffer is { } offer && offerState is OfferState.ACTIVE_NOT_SHOWN or OfferState.LAST_CHANCE)
            Take(offer);
        if (isEventDue)
            Take(always.GameEvent!);
        else
            TakeIfDue(always.LostStreak);
    }

    /// <returns>False when one of them ended the chain.</returns>
    private bool TakeUntilEnd(IEnumerable<IWindowFlux> candidates) => !candidates.Any(window => TakeIfDue(window) && window.EndFlux());

    private bool TakeIfDue(IWindowFlux? window)
    {
        if (window?.ShouldShow() != true)
            return false;
        Take(window);
        return true;
    }

    private void Take(IWindowFlux window)
    {
        firstWindow ??= window;
        lastWindow?.AddToCloseAction(() => OpenWhileOnMap(window));
        lastWindow = window;
    }
}
