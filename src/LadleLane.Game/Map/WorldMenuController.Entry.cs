/*
 * Decides what opens by itself when the player arrives on a world map. GameFlux sorts the arrival
 * by tutorial, world selector, win or anything else, and EnterWithoutWin ranks the cases of the
 * last group. Most steps go through AfterCover, which holds them until the loading cover has gone.
 */
using LadleLane.Game.Events.Objective;

namespace LadleLane.Game.Map;

// What the player sees first on arriving. Exactly one branch runs.
public sealed partial class WorldMenuController
{
    private const float LostLifeSeconds = 1;
    private const float AutoOpenSeconds = 0.5f;

    /// <summary>
    /// Kept so that SelectRestaurant can stop the automatic opening once a restaurant has been
    /// chosen.
    /// </summary>
    private Routine openRestaurantCR;
    private Action? afterCover;

    private static bool ShouldShowRewardsFromLastLevel => Hub.PiggyBank.HasAddedGemsInlastLevel || Hub.PlayerData.GameEvent.Count > 0;

    private static bool HasJustLostStreak =>
        Hub.PlayerData.GameEvent is { Type: GAME_EVENT.STREAK, JustLost: true } streak && streak.IsUnlocked() && !streak.IsEventCompleted();

    /// <summary>
    /// True when the keys equal the last restaurant's threshold plus one for each of its levels: a
    /// threshold of 40 with 10 levels needs exactly 50. The world must also be uncompleted and a
    /// next one available.
    /// </summary>
    private bool IsReadyToTravel =>
        Progress.GetKeys() == RestaurantsSO[^1].KeysToUnlock + RestaurantsSO[^1].Levels.Length
        && !Progress.CurrentWorldData.CompletedWorld
        && Progress.CurrentWorldIndex + 1 < Hub.GetAvailableWorlds();

    private Vector2 CurrentBuildingPosition => WorldRestaurants[Progress.CurrentRestaurantIndex].RestaurantImage.Node.WorldBounds.Centre;

    public void ShowCompletedWorldPanel()
    {
        Progress.CheckUnlockWorld(Progress.CurrentWorldIndex + 1);
        WorldInterface.ShowTravelTutorial();
    }

    private void GameFlux()
    {
        if (WorldInterface.IsTutorialRunning)
        {
            if (Hub.JustWonGame)
                WorldInterface.ShowRewardsFromLastLevelWithTutorial(CurrentBuildingPosition);
        }
        else if (Hub.ComingFromWorldSelector)
        {
            // The flag is used up here, and nothing opens by itself on this visit.
            Hub.ComingFromWorldSelector = false;
        }
        else if (Hub.JustWonGame)
        {
            // The choice is made now, but the chosen method runs only once the cover is gone.
            AfterCover(ShouldShowRewardsFromLastLevel ? ShowRewards : WorldInterface.SetUpGameWindowFlux);
        }
        else
        {
            EnterWithoutWin();
        }
    }

    /// <summary>
    /// The order is the priority: a lost life hides an unclaimed reward, which in turn hides the
    /// offer to travel. The reward is the one window here that does not wait for the cover.
    /// </summary>
    private void EnterWithoutWin()
    {
        if (Hub.GetLastGameHatLost() > 0)
            AfterCover(() => Run(AfterHatLost()));
        else if (Progress.CurrentWorldData.AnyRestaurantRewardToGive())
            OfferUnclaimedReward();
        else if (IsReadyToTravel)
            AfterCover(ShowCompletedWorldPanel);
        else if (!Hub.OpenRestaurantShop)
            AfterCover(WorldInterface.SetUpGameWindowFlux);
        else if (HasJustLostStreak)
            AfterCover(OpenLostStreakPanel);
        else
            openRestaurantCR = Run(AutoOpenRestaurant());
    }

    /// <summary>
    /// Holds one action at a time, which is enough because GameFlux runs a single branch.
    /// </summary>
    private void AfterCover(Action next)
    {
        afterCover = next;
        SceneLoader.OnLoadSceneHide += OnCoverHidden;
    }

    private void OnCoverHidden()
    {
        // Removed before the action runs, so that a later scene load does not repeat it.
        SceneLoader.OnLoadSceneHide -= OnCoverHidden;
        afterCover?.Invoke();
    }

    private void ShowRewards()
    {
        // Subscribed before the rewards start, so that their end cannot be missed.
        WorldInterface.OnFinishRewardFeedback += AfterShowRewards;
        WorldInterface.ShowRewardsFromLastLevel(CurrentBuildingPosition);
    }

    private void AfterShowRewards()
    {
        WorldInterface.OnFinishRewardFeedback -= AfterShowRewards;
        // Winning the key that was being played for leads straight back to the restaurant instead
        // of through the usual windows.
        if (Hub is { PlayingForLastKey: true, JustWonKey: true })
        {
            Log.Info("TRACE SKIPPING GAMEWINDOWFLUX OPEN RESTAURANT");
            WorldInterface.RequestOpenCurrentRestaurant();
        }
        else
        {
            WorldInterface.SetUpGameWindowFlux();
        }
    }

    // The wait lets the currency bar show the lost life.
    private IEnumerator<Wait> AfterHatLost()
    {
        yield return Wait.Seconds(LostLifeSeconds);
        if (!Hub.OpenRestaurantShop)
            WorldInterface.SetUpGameWindowFlux();
        else if (HasJustLostStreak)
            OpenLostStreakPanel();
        else
            OpenRestaurant(Progress.CurrentRestaurantIndex);
    }

    private void OpenLostStreakPanel() => WorldInterface.OpenLostStreakPanel(openRestaurant: true);

    private IEnumerator<Wait> AutoOpenRestaurant()
    {
        yield return Wait.RealSeconds(AutoOpenSeconds);
        // SelectRestaurant sets this flag, so a choice made during the wait is not overridden.
        if (!InterruptAutoOpen)
            OpenRestaurant(Progress.CurrentRestaurantIndex);
    }
}
