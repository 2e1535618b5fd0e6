using LadleLane.Game.Map.Panels;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Player;

namespace LadleLane.Game.Map.Tutorial;

// Which sequence is due. Most hang on the level that the player is about to play for the first time.
public sealed partial class TutorialManager
{
    private static RestaurantData Restaurant => Progress.CurrentRestaurantData;

    /// <summary>The map is shown before the level after a first win is unlocked, so that level is counted in.</summary>
    private static int NextLevel => Restaurant.GetLastLevelIndex() + (HasJustPassed(Restaurant.GetLastLevelIndex()) ? 1 : 0);

    private static bool IsNextLevelFresh => Restaurant.GetLevel(NextLevel) is { Attempts: 0, Stars: 0 };

    private static bool HasJustPassed(int level) => Restaurant.GetLevel(level)?.DifficultyHasZeroAttempts(LEVEL_DIFFICULTY.ONE_STAR) == true;

    private void CheckTutorial()
    {
        var world = Progress.GetLastWorldUnlocked();
        var (furthest, current) = (Progress.GetLastRestaurantUnlockedInWorld(world), Progress.CurrentRestaurantIndex);
        if (world > 0)
        {
            if (Progress.CurrentWorldIndex == world && furthest < 0)
                OfferFirstVisit(world);
        }
        else if ((furthest, current) == (0, 0))
        {
            RestaurantCompletedPanel.GemFeedback += TutorialUnlockRestaurant;
            CheckFirstRestaurant();
        }
        else if ((furthest, current) == (1, 1))
        {
            CheckSecondRestaurant();
        }
        else
        {
            OfferPiggyBank();
        }
    }

    private void CheckFirstRestaurant()
    {
        switch (NextLevel, IsNextLevelFresh)
        {
            case (1, true): Offer("After1_1", TutorialAfter1_1()); break;
            case (4, true) when Restaurant.GetZoneToolLevel(0, 0) == 0: Arm("After4_1", TutorialAfter4_1()); break;
            case (4, true) when Restaurant.GetZonePlateToolLevel(0) == 0: Offer("After4_1", TutorialAfter4_1()); break;
            case (5, true): Offer("After5_1", TutorialAfter5_1()); break;
            case (6, true): Offer("After6_1", TutorialAfter6_1(), TutorialRateMe); break;
            case (7, true): Offer("After7_1", TutorialAfter7_1()); break;
            case (8, true): Offer("After8_1", TutorialAfter8_1()); break;
            case (11, true): Offer("After11_1", TutorialAfter11_1()); break;
            case (15, _) when HasJustPassed(14): Offer("After15_1", TutorialAfter15_1()); break;
        }
    }

    private void CheckSecondRestaurant()
    {
        var mayBecomeFan = FacebookManager.Instance.IsUserLogged && Hub.PlayerData.FacebookData.CanReceiveFacebookFanReward();
        switch (NextLevel, IsNextLevelFresh)
        {
            case (1, true) when wi.SideButtonIn(SideSlot.Quests) is not null: Offer("After16_1", TutorialAfter16_1()); break;
            case (4, true) when mayBecomeFan && wi.WindowIn(ChainSlot.FanPage) is { } fanPage: Offer("After14_1", TutorialAfter14_1(fanPage)); break;
            case (5, _) when Restaurant.GetLevel(5) is { Attempts: > 0, IsLocked: false }: Offer("After_2_06_1", TutorialAfter_2_06_1()); break;
            case (19, true): Offer("After19_1", TutorialAfter19_1()); break;
            case (21, true): Offer("After21_1", TutorialAfter21_1()); break;
            case (22, true): Offer("After22_1", TutorialAfter22_1()); break;
            case (23, true) when !IsDone("GivenInstantCook"): Offer("After23_1", TutorialAfter23_1()); break;
            case ( >= 9 and not (19 or 21 or 22 or 23), _): OfferPiggyBank(); break;
        }
    }

    private void OfferFirstVisit(int world)
    {
        // The map scrolls to the current restaurant, which may still be that of the world before.
        Progress.SetCurrentRestaurantIndex(0);
        Offer($"OpenWorld{world}", TutorialOpenWorld1());
    }

    private void OfferPiggyBank()
    {
        if (Hub.PiggyBank.HasDoneTutorial)
            return;
        CurrentSequence = "PiggyBank";
        OnPiggyBankTutorial?.Invoke();
    }
}
