/*
 * Picks at most one sequence for the player's present state and starts it. CheckTutorial goes by
 * the furthest world and restaurant: a first visit to a new world, the schedule of the first two
 * restaurants, or the piggy bank. CheckRestaurant asks TutorialSchedule what is due at NextLevel,
 * tests its trigger and then the case's own condition. The sequences are iterators, so calling one
 * here runs none of its steps; they run only once the iterator is advanced.
 */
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

    /// <summary>
    /// Also false when there is no such level, since null does not match the pattern.
    /// </summary>
    private static bool IsNextLevelFresh => Restaurant.GetLevel(NextLevel) is { Attempts: 0, Stars: 0 };

    /// <summary>
    /// A missing level gives null, which is not equal to true, and so counts as not passed. When
    /// this holds for last level 7, NextLevel is 8.
    /// </summary>
    private static bool HasJustPassed(int level) => Restaurant.GetLevel(level)?.DifficultyHasZeroAttempts(LEVEL_DIFFICULTY.ONE_STAR) == true;

    private void CheckTutorial()
    {
        var world = Progress.GetLastWorldUnlocked();
        var (furthest, current) = (Progress.GetLastRestaurantUnlockedInWorld(world), Progress.CurrentRestaurantIndex);
        if (world > 0)
        {
            // A negative index means that no restaurant of the newest world is open yet. With one
            // open, or on the map of an older world, nothing is offered.
            if (Progress.CurrentWorldIndex == world && furthest < 0)
                OfferFirstVisit(world);
        }
        else if ((furthest, current) == (0, 0))
        {
            // Subscribed whatever is due now, because the panel raises this event at a moment of
            // its own.
            RestaurantCompletedPanel.GemFeedback += TutorialUnlockRestaurant;
            var last = Restaurant.GetLastLevelIndex();
            Log.Info($"LastLevel: {last}");
            Log.Info($"{Restaurant.GetLevel(last)}");
            Log.Info($"LastLevel: {NextLevel}");
            CheckRestaurant(0);
        }
        else if ((furthest, current) == (1, 1))
        {
            CheckRestaurant(1);
        }
        else
        {
            // Reached in the first world when the player is not at the furthest restaurant, as
            // with (1, 0), or is past the second, as with (2, 2).
            OfferPiggyBank();
        }
    }

    private void CheckRestaurant(int restaurant)
    {
        var due = TutorialSchedule.For(restaurant, NextLevel);
        if (due?.Key == "After8_1")
            Log.Info("Efectivamente el ultimo nivel jugado es el 8");
        if (due is null || !IsTriggered(due))
            return;
        var key = due.Key;
        var mayBecomeFan = FacebookManager.Instance.IsUserLogged && Hub.PlayerData.FacebookData.CanReceiveFacebookFanReward();
        switch (key)
        {
            case "After1_1": Offer(key, TutorialAfter1_1()); break;
            // The order of these two cases matters: a player who lacks both tool and plate takes
            // this one. With only the plate missing the next applies, and with both owned neither
            // does, so nothing starts.
            case "After4_1" when Restaurant.GetZoneToolLevel(0, 0) == 0: Arm(key, TutorialAfter4_1()); break;
            case "After4_1" when Restaurant.GetZonePlateToolLevel(0) == 0: Offer(key, TutorialAfter4_1()); break;
            case "After5_1": Offer(key, TutorialAfter5_1()); break;
            case "After6_1": Offer(key, TutorialAfter6_1(), TutorialRateMe); break;
            case "After7_1": Offer(key, TutorialAfter7_1()); break;
            case "After8_1" when !IsDone(key):
                Log.Info("Llega a entrar en el tutorial8_1 step");
                Arm(key, TutorialAfter8_1());
                break;
            case "After11_1": Offer(key, TutorialAfter11_1()); break;
            case "After15_1": Offer(key, TutorialAfter15_1()); break;
            // Without the button no case matches, so the sequence is left out instead of pointing
            // at nothing. The fan page's window is checked in the same way.
            case "After16_1" when wi.SideButtonIn(SideSlot.Quests) is not null: Offer(key, TutorialAfter16_1()); break;
            case "After14_1" when mayBecomeFan && wi.WindowIn(ChainSlot.FanPage) is { } fanPage: Offer(key, TutorialAfter14_1(fanPage)); break;
            case "After_2_06_1": Offer(key, TutorialAfter_2_06_1()); break;
            case TutorialSchedule.PiggyBank: OfferPiggyBank(); break;
            case "After19_1": Offer(key, TutorialAfter19_1()); break;
            case "After21_1": Offer(key, TutorialAfter21_1()); break;
            case "After22_1": Offer(key, TutorialAfter22_1()); break;
            // The key is stored along with the gift, so this sequence is not offered again after
            // the pack has been claimed.
            case "After23_1" when !IsDone("GivenInstantCook"): Offer(key, TutorialAfter23_1()); break;
        }
    }

    /// <summary>
    /// Each trigger looks at its own level. For an entry at level 6, JustPassed asks about level 5
    /// and AfterLoss about 6 itself, which must be unlocked and tried, while Fresh asks about
    /// NextLevel. Any other trigger needs no more than the schedule's match.
    /// </summary>
    private static bool IsTriggered(TutorialDue due) => due.Trigger switch
    {
        TutorialTrigger.Fresh => IsNextLevelFresh,
        TutorialTrigger.JustPassed => HasJustPassed(due.Level - 1),
        TutorialTrigger.AfterLoss => Restaurant.GetLevel(due.Level) is { Attempts: > 0, IsLocked: false },
        _ => true,
    };

    private void OfferFirstVisit(int world)
    {
        // The map scrolls to the current restaurant, which may still be that of the world before.
        Progress.SetCurrentRestaurantIndex(0);
        // The key holds the world's index, so world 2 is offered as OpenWorld2, apart from the
        // others, though they share one sequence.
        Offer($"OpenWorld{world}", TutorialOpenWorld1());
    }

    private void OfferPiggyBank()
    {
        if (Hub.PiggyBank.HasDoneTutorial)
            return;
        // The piggy bank is started through events and not through Offer. CurrentSequence is set
        // first, so that listeners who read it find the new name.
        CurrentSequence = TutorialSchedule.PiggyBank;
        OnSequenceStarted?.Invoke(CurrentSequence);
        OnPiggyBankTutorial?.Invoke();
    }
}
