using LadleLane.Game.App;

namespace LadleLane.Game.Kitchen;

// The two routines that carry a level: customers arriving, and the clock running down.
public partial class GameManager
{
    private const float DefaultQueueTime = 1;
    private const float PauseBeforeResult = 0.25f;

    private int shownSeconds = -1;

    /// <summary>The seconds left on a timed level.</summary>
    public float CurrentTime { get; private set; }

    /// <summary>A continue offer sets this once the player has answered. The lose reason then says how.</summary>
    public bool FinishLevel { get; set; }

    /// <summary>A continue offer is waiting for its answer.</summary>
    public bool IsOfferOpen { get => field && !FinishLevel; private set; }

    private static bool IsLossPending => Hub.LoseReason != LoseReason.None;
    private bool IsOpenForArrivals => !IsTimeLevel || CurrentTime > Hub.GameSettings.CloseRestaurantTime;

    private IEnumerator<Wait> GameFlow()
    {
        OnGameStart?.Invoke();
        yield return Tutorial is null ? Wait.Seconds(CurrentLevel.LevelStartTime) : Wait.For(AdmitTutorialCustomers());
        do
        {
            yield return Wait.For(AdmitCustomers());
            if (IsTimeLevel)
                yield break;
            yield return Wait.Until(() => customerQueue.Count == 0 && !IsLossPending);
            if (!IsGameWin())
                yield return Wait.For(OfferContinue(LoseReason.Customers));
        }
        while (HasCustomersToCome);
        yield return Wait.Seconds(PauseBeforeResult);
        CheckEndGame();
    }

    private IEnumerator<Wait> AdmitTutorialCustomers()
    {
        for (var script = gameInterface.TutorialRestaurant; !script.StartLevel;)
        {
            if (script.AddCustomer && EnableCustomer() is not null)
                script.AddCustomer = false;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> AdmitCustomers()
    {
        while (HasCustomersToCome)
        {
            while (!HasRoom || !IsOpenForArrivals)
                yield return Wait.Frame;
            closeBanner.SetShown(!IsTimeLevel && queueCount + 1 == CurrentLevel.NumberCustomers);
            EnableCustomer();
            yield return Wait.Seconds(CurrentLevel.QueueTime == 0 ? DefaultQueueTime : CurrentLevel.QueueTime);
        }
    }

    private IEnumerator<Wait> LevelTime()
    {
        while (CurrentTime > 0)
        {
            ShowTime();
            yield return Wait.Frame;
            if (!gameInterface.TutorialRestaurant.Node.IsShown && !IsLossPending)
                CurrentTime = Math.Max(0, CurrentTime - Clock.DeltaTime);
            if (CurrentTime == 0)
                yield return Wait.For(TimeOut());
        }
        yield return Wait.Seconds(PauseBeforeResult);
        CheckEndGame();
    }

    private IEnumerator<Wait> TimeOut()
    {
        // Set at once, so that the customers who are sent away break no restriction.
        if (!IsGameWin())
            Hub.LoseReason = LoseReason.Time;
        ShowTime();
        AudioManager.Instance?.PlaySfxClip("time-up");
        foreach (var customer in customerQueue)
            customer.FinishCustomer();
        gameInterface.BlockGameInterface();
        BlockKitchenElements();
        yield return Wait.Until(() => customerQueue.Count == 0);

        // A dish or a like that was still on its way may have met the goal.
        Hub.LoseReason = LoseReason.None;
        if (IsGameWin())
            yield break;
        yield return Wait.For(OfferContinue(LoseReason.Time));
        gameInterface.UnblockGameInterface();
        UnblockKitchenElements();
    }

    /// <summary>Holds the game until the player has answered. An accepted offer has cleared the lose reason by then.</summary>
    private IEnumerator<Wait> OfferContinue(LoseReason reason)
    {
        Hub.LoseReason = reason;
        (FinishLevel, IsOfferOpen) = (false, true);
        gameInterface.EnableExtraChancePanel();
        Clock.Scale = 0;
        yield return Wait.Until(() => FinishLevel);
        Clock.Scale = 1;
        (FinishLevel, IsOfferOpen) = (false, false);
    }

    private void ShowTime()
    {
        var seconds = (int)MathF.Ceiling(CurrentTime);
        if (seconds != shownSeconds)
            gameInterface.UpdateTimer(shownSeconds = seconds);
    }
}
