/*
 * Chooses between the local and the cloud save once the cloud load has answered. Equal progress
 * goes straight to Play, a clear winner to ProcessSaveSelection, and an undecided case to a window
 * where the player picks and confirms. ProcessSaveSelection then copies the winner over the other
 * save before Play carries on.
 */
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Player;

namespace LadleLane.Game.App.Start;

// Settles which of the two saves the game goes on with.
public sealed partial class InitController
{
    private void OnCloudDataLoaded(bool dataExists)
    {
        // WaitForVersion subscribes before its load, so the handler removes itself; otherwise a
        // later load would run it again.
        DataManager.CloudData.OnDataLoaded -= OnCloudDataLoaded;
        FirebaseManager.Instance.LogPlayFabDataLoad(dataExists);
        if (!dataExists)
        {
            Play();
            return;
        }

        // A forced compare skips the automatic verdict and lets the player choose. The flag is
        // cleared only after it has been logged.
        var state = ForceCompare ? CONFLICTSTATE.NOT_RESOLVED : CompareWithCloud();
        FirebaseManager.Instance.LogDataConflict(ForceCompare, state);
        ForceCompare = false;
        switch (state)
        {
            case CONFLICTSTATE.SAME_PROGRESS:
                Play();
                break;
            case CONFLICTSTATE.NOT_RESOLVED:
                ShowCompareWindow();
                break;
            default:
                // LOCAL_STARS gives true and sends the local save up; a state that is not named in
                // this switch takes the cloud save.
                ProcessSaveSelection(overrideWithLocal: state is CONFLICTSTATE.LOCAL_STARS or CONFLICTSTATE.LOCAL_DIAMONDS);
                break;
        }
    }

    private static CONFLICTSTATE CompareWithCloud()
    {
        using var cloud = DataManager.CloudData.GetCloudSave();
        var resolver = new ConflictResolver(cloud);
        resolver.CompareProgress();
        Log.Info($"TRACE !forceCompare state: {resolver.GetConflictState()}");
        return resolver.GetConflictState();
    }

    private void ShowCompareWindow()
    {
        // The overlay is still up from WaitForVersion and would block the prompt and the window.
        SceneLoader.HideLoadingScreen();
        using var cloud = DataManager.CloudData.GetCloudSave();
        // Both panels are filled before the method ends, because the cloud save is disposed there.
        localProgress.UpdatePanel(Hub.PlayerData);
        cloudProgress.UpdatePanel(cloud);
        PopUpManager.instance.PromptPopUp(Localization.GetString("Label.Conflict"), Localization.GetString("Label.ConflictDesc"));
        Run(OpenConflictWindowAfterPrompt());
    }

    /// <summary>However the prompt is dismissed, the choice must follow: there is no other way on.</summary>
    private IEnumerator<Wait> OpenConflictWindowAfterPrompt()
    {
        yield return Wait.Until(PopUpManager.instance.AllPopUpClosed);
        conflictWindow.Show();
    }

    /// <summary>
    /// Only ProcessSaveSelection hides the conflict window, so it stays open until the prompt's
    /// callback runs.
    /// </summary>
    private void ConfirmChoice(bool overrideWithLocal) => PopUpManager.instance.PromptPopUp(
        Localization.GetString("Label.ConflictAccept"), Localization.GetString("Label.ConflictAcceptDesc"),
        () => ProcessSaveSelection(overrideWithLocal));

    private void ProcessSaveSelection(bool overrideWithLocal)
    {
        conflictWindow.Hide();
        if (overrideWithLocal)
        {
            SceneLoader.ShowLoadingScreen();
            // Subscribed before the save starts, so that an immediate answer is not missed.
            DataManager.CloudData.OnDataSaved += ContinueGameAfterSave;
            DataManager.CloudData.SaveToCloud();
        }
        else
        {
            // Play counts the session and picks the world from the player data, so the override
            // has to come first.
            DataManager.OverrideWithCloudData();
            Play();
        }
    }

    /// <summary>
    /// A failed save goes on to Play as well, with the local data.
    /// </summary>
    private void ContinueGameAfterSave(bool success)
    {
        DataManager.CloudData.OnDataSaved -= ContinueGameAfterSave;
        Play();
    }
}
