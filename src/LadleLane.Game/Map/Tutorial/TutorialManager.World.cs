/*
 * Builds the waits that lead the player to travel, to unlock a restaurant or to use the map's side
 * buttons. Travelling and unlocking go through Prompt, which stops the running routine, starts at
 * once and stores nothing. The iterators only yield waits, and Arm marks such a sequence as done
 * after its last one.
 */
namespace LadleLane.Game.Map.Tutorial;

// The sequences about the map itself: its side buttons, the next restaurant and the next world.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Lets the panel's button release the wait in TutorialOpenWorld1, which polls this field.
    /// </summary>
    private bool isWelcomed;

    private static string WorldName => Localization.GetString(Hub.CurrentWorld.LocalizationKey);

    public void ShowTravelTutorial()
    {
        Progress.CurrentWorldData.CompleteWorld();
        // The index in the name lets listeners of OnSequenceStarted tell one world's prompt from
        // another's.
        Prompt($"Travel{Progress.CurrentWorldIndex}", Guide.Press(wi.TravelButton, new("Tutorial.CongratulationsAndTravel", CHEF_POS.MIDDLE, WorldName), delay: 1.5f));
    }

    /// <summary>
    /// The parameters only fit the GemFeedback event and are not read. Without an active unlock
    /// button there is no prompt.
    /// </summary>
    private void TutorialUnlockRestaurant(Vector2 position, int amount)
    {
        if (map.NewRestaurantPanel.GetUnlockButton() is { Node.IsActive: true } unlock)
            Prompt("UnlockRestaurant", Guide.Press(unlock, new("Tutorial.UnlockRestaurant", CHEF_POS.MIDDLE)));
    }

    /// <summary>The first visit to any world after the first.</summary>
    private IEnumerator<Wait> TutorialOpenWorld1()
    {
        welcomeText.Text = Localization.Format("Tutorial.WelcomeToWorld", WorldName);
        welcomeArt.SetPicture(Hub.CurrentWorldAssetBundle.Card);
        Guide.Hide();
        welcomeToWorldPanel.Show();
        yield return Wait.Until(() => isWelcomed);
        yield return Guide.Press(map.WorldRestaurants[0].Button, line: null, addedMargin: 0.05f);
    }

    private void WelcomeToWorldButton()
    {
        isWelcomed = true;
        welcomeToWorldPanel.CloseWindow();
    }

    /// <summary>The daily quests.</summary>
    private IEnumerator<Wait> TutorialAfter16_1()
    {
        if (Hub.DailyQuestManager is var quests && quests.CheckUnlockQuests() && !quests.IsAnyQuestActive)
            quests.GenerateNewQuest();
        yield return Guide.Press(wi.SideButtonIn(SideSlot.Quests)!, new("Tutorial.After16_1.Step0", CHEF_POS.MIDDLE));
    }

    /// <summary>The invitation to the fan page.</summary>
    private IEnumerator<Wait> TutorialAfter14_1(IWindowFlux fanPage)
    {
        fanPage.OpenWindow();
        yield return UntilClosed(fanPage);
    }

    /// <summary>Leaves the player alone with an open window.</summary>
    private Wait UntilClosed(IWindowFlux window)
    {
        // Each call captures a flag of its own, which stays true once the window has closed, so
        // the poll cannot miss a brief closing.
        var isClosed = false;
        window.AddToCloseAction(() => isClosed = true);
        Guide.Hide();
        return Wait.Until(() => isClosed);
    }
}
