/*
 * Turns game events into progress for one quest. Apart from the key handler, the handlers are
 * attached whatever the objective, and each checks the objective itself. Kitchen handlers add to
 * accumulatedProgress through GatherIf; a win moves that sum into CurrentProgress and a loss drops
 * it. Power-ups, sent lives and keys go straight to SetProgress.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Level;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Player;
using static LadleLane.Game.Rewards.Quests.QUEST_OBJECTIVE;

namespace LadleLane.Game.Rewards.Quests;

// What happens in the kitchen is gathered and only counts if the level is won; the rest counts at once.
public sealed partial class Quest
{
    private int accumulatedProgress;

    /// <summary>
    /// Null for other objectives and for an index outside the list; no key handler is attached
    /// then.
    /// </summary>
    private WorldData? KeyWorld => Objective == GET_KEY ? progressData.Worlds.ElementAtOrDefault(TargetWorld) : null;

    public void SubscribeToEvents()
    {
        // Removing a handler that is not attached does nothing, so this first step keeps a second
        // call from attaching twice and counting events double.
        UnsubscribeToEvents();
        GameManager.OnGameWin += OnGameWin;
        GameManager.OnGameLose += OnGameLose;
        GameManager.OnPlateSell += OnPlateSell;
        GameManager.OnPowerUpUsed += OnPowerUpUsed;
        Customer.OnCustomerLike += OnCustomerLike;
        Customer.OnCustomerServed += OnCustomerServed;
        ComboPanel.OnCombo += OnCombo;
        FacebookManager.OnLifeSent += OnLifeSent;
        if (KeyWorld is { } world)
            world.OnKeysUpdated += OnKeysUpdated;
        else if (Objective == GET_KEY)
            Log.Error($"TRACE EL BUG DE LA QUEST:\n{progressData.Worlds.Count}\n{TargetWorld}");
    }

    /// <summary>
    /// The static events hold a reference to the quest, so one dropped without this call would live
    /// on and keep counting.
    /// </summary>
    public void UnsubscribeToEvents()
    {
        GameManager.OnGameWin -= OnGameWin;
        GameManager.OnGameLose -= OnGameLose;
        GameManager.OnPlateSell -= OnPlateSell;
        GameManager.OnPowerUpUsed -= OnPowerUpUsed;
        Customer.OnCustomerLike -= OnCustomerLike;
        Customer.OnCustomerServed -= OnCustomerServed;
        ComboPanel.OnCombo -= OnCombo;
        FacebookManager.OnLifeSent -= OnLifeSent;
        if (KeyWorld is { } world)
            world.OnKeysUpdated -= OnKeysUpdated;
    }

    private void OnGameWin()
    {
        var gain = Objective == WIN_STREAK ? 1 : accumulatedProgress;
        // With 18 of 20 banked and 5 gathered, progress stops at 20.
        SetProgress(Math.Min(CurrentProgress + gain, TotalProgress));
        accumulatedProgress = 0;
    }

    private void OnGameLose()
    {
        if (Objective == WIN_STREAK)
            SetProgress(0);
        accumulatedProgress = 0;
    }

    private void OnPowerUpUsed(POWERUPS kind, bool won)
    {
        if (Objective == USE_POWERUPS && won)
            SetProgress(CurrentProgress + 1);
    }

    private void OnLifeSent(int friends)
    {
        if (Objective == SEND_LIVES)
            SetProgress(CurrentProgress + friends);
    }

    /// <summary>
    /// Worked out afresh from the keys held at the draw: 7 then and 9 now give 2. If the count
    /// falls below 7, SetProgress makes it 0.
    /// </summary>
    private void OnKeysUpdated(int keys) => SetProgress(keys - ReferenceValue);

    private void OnPlateSell(Plate plate) =>
        GatherIf(Objective == DISHES || (Objective == COOK_MEAL && plate.PlateData.PlateType == PlateType));

    private void OnCustomerLike() => GatherIf(Objective == GET_LIKES);

    private void OnCustomerServed(int customer, Vector2 position) =>
        GatherIf(Objective == SERVE_CLIENT && customer == ReferenceValue && progressData.CurrentWorldIndex == TargetWorld);

    /// <summary>
    /// The match is exact: a combo of 5 adds nothing to a COMBO_3 quest.
    /// </summary>
    private void OnCombo(int combo, int coins) => GatherIf((Objective, combo) is (COMBO_3, 3) or (COMBO_4, 4) or (COMBO_5, 5));

    private void GatherIf(bool counts)
    {
        if (counts)
            accumulatedProgress++;
    }

    /// <summary>A quest that is done stays done.</summary>
    private void SetProgress(int progress)
    {
        if (!IsQuestDone())
            CurrentProgress = Math.Max(0, progress);
    }
}
