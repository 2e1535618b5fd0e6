namespace LadleLane.Game.Map;

/// <summary>A window that can take its turn in the chain that greets the player on a map.</summary>
public interface IWindowFlux
{
    bool ShouldShow();

    /// <summary>Adds something to run once, the next time the window is hidden.</summary>
    void AddToCloseAction(Action onClose);

    void OpenWindow();

    /// <summary>Forgets the close actions without running them.</summary>
    void CancelFlux();

    void SetGameWindowFlux(GameWindowFlux gameWindowFlux);

    /// <summary>True when no further window may join the chain after this one.</summary>
    bool EndFlux();

    /// <summary>True when the current restaurant should open after this window, if it is the last.</summary>
    bool OpenRestaurantAfter();
}

/// <summary>The objective event's window, which joins the chain only for some of its modes.</summary>
public interface IEventWindowFlux : IWindowFlux
{
    /// <summary>It would open on its rewards or on a streak's checkpoint, not just on the progress.</summary>
    bool HasRewardOrCheckpoint();
}
