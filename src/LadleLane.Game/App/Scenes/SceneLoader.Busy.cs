namespace LadleLane.Game.App.Scenes;

// The busy overlay, which blocks the screen while something is waited for. It is a switch, not a count.
public sealed partial class SceneLoader
{
    /// <summary>Real seconds within which a program that took a link should have come to the front.</summary>
    private const float HandOffSeconds = 2;

    private Routine handOff;

    public static bool IsBusyShown => instance?.loadingScreen.IsShown == true;

    /// <summary>During a load the cover blocks the screen already.</summary>
    public static void ShowLoadingScreen() => instance?.SetBusy(!IsLoading);

    public static void HideLoadingScreen() => instance?.SetBusy(false);

    public static void HideWaitingScreen() => HideLoadingScreen();

    /// <summary>Hands a link to the browser, the mail program or the store, with the busy overlay up until the player is back.</summary>
    public static void OpenLink(string url)
    {
        ShowLoadingScreen();
        instance?.handOff = instance.Run(HandOff(url));
    }

    private static IEnumerator<Wait> HandOff(string url)
    {
        bool? handedOff = null;
        Hub.Services.Links.Open(url, taken => handedOff = taken);
        yield return Wait.Until(() => handedOff.HasValue);
        if (handedOff == true)
        {
            var limit = Clock.RealTime + HandOffSeconds;
            yield return Wait.Until(() => !Stage.Current.HasFocus || Clock.RealTime >= limit);
            yield return Wait.Until(() => Stage.Current.HasFocus);
        }

        HideLoadingScreen();
    }

    private void SetBusy(bool busy)
    {
        // Whoever switches the overlay takes it over from a hand-off, so that coming back does not hide it.
        handOff.Stop();
        loadingScreen.SetShown(busy);
    }
}
