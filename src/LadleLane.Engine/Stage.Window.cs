namespace LadleLane.Engine;

// What the host reports about its window. Nothing is sent at launch.
public sealed partial class Stage
{
    /// <summary>True on going to the background (minimising or closing), false on coming back.</summary>
    public event Action<bool>? Backgrounded;

    public event Action<bool>? FocusChanged;

    /// <summary>The last call before the process ends; the game has gone to the background already.</summary>
    public event Action? Quitting;

    public bool IsInBackground { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to close the window after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    public void ReportBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;
        IsInBackground = inBackground;
        foreach (var listener in Delegate.EnumerateInvocationList(Backgrounded))
            Guard(() => listener(inBackground));
    }

    public void ReportFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        foreach (var listener in Delegate.EnumerateInvocationList(FocusChanged))
            Guard(() => listener(hasFocus));
    }

    public void ReportClosing()
    {
        ReportBackground(true);
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Guard(listener);
    }
}
