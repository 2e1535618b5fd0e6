/*
 * Counts the change events of the player record and writes the counts into the panel's text.
 * SuscribeSaveEvents joins the events listed by SaveSources and keeps the matching removals in
 * unsubscribeSaves; each event then reaches UpdateSaveDataText under its label. Because it runs on
 * creation, on opening the world panel and on each update, a replaced record is picked up without
 * a notice. The counts and the history belong to the panel, not to the record, so they carry on
 * across a replacement.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Debug;

// What asks for saves: a counter per change event of the player record, a marker on every cloud save, and the start-up
// services' status on the title screen.
public sealed partial class DebugPanel
{
    private const float SavingMarkerSeconds = 1;

    private readonly Dictionary<string, int> saveCounts = [];
    private string events = "";
    private NewPlayerData? watched;
    /// <summary>
    /// The removals for every event joined on the watched record, chained into one call; null until
    /// a record has been followed.
    /// </summary>
    private Action? unsubscribeSaves;

    /// <summary>The save-trigger history, newest first.</summary>
    public string SaveEvents => events;

    /// <summary>
    /// Gives 0 for a label that has not been raised, and for an unknown one.
    /// </summary>
    public int SaveCount(string label) => saveCounts.GetValueOrDefault(label);

    public string ServicesStatus => pluginsText.Text;

    public void OnShowSaveData() => saveDataText.SetShown(!saveDataText.Node.IsShown);

    public void PromptSaving() => Run(ShowSavingMarker());

    /// <summary>Follows the record in use: a load, a cloud override or a reset replaces it whole.</summary>
    private void SuscribeSaveEvents()
    {
        // Makes the call from each update cheap, and keeps the same record from being joined
        // twice, which would count each event double.
        if (watched == Player)
            return;
        unsubscribeSaves?.Invoke();
        unsubscribeSaves = null;
        watched = Player;
        foreach (var (label, add, remove) in SaveSources(watched))
        {
            // Each round has its own Count, bound to its label. The delegates made for add and for
            // remove are separate objects, but they compare equal because method and captured
            // state are the same, so the removal finds its handler.
            void Count(bool cloud) => UpdateSaveDataText(label, cloud);
            add(Count);
            unsubscribeSaves += () => remove(Count);
        }
    }

    /// <summary>
    /// Puts the new event in front of the history. Gems with true and then Coins with false gives
    /// "Coins(f), Gems(t), " and a total of 2. The total sums every counter, while the lines above
    /// it cover only SaveLabels.
    /// </summary>
    private void UpdateSaveDataText(string lastEvent, bool cloud)
    {
        saveCounts[lastEvent] = saveCounts.GetValueOrDefault(lastEvent) + 1;
        events = $"{lastEvent}{(cloud ? "(t)" : "(f)")}, {events}";
        saveDataText.Text = string.Join('\n', SaveLabels.Select(label => $"{label}: {saveCounts.GetValueOrDefault(label)}"))
            + $"\n \nTotal: {saveCounts.Values.Sum()}\nLast event: {events}";
    }

    /// <summary>
    /// Fixes which lines are shown and in what order. A label added to SaveSources but not here
    /// would raise the total without a line of its own. EventCurrentLevel stands for three sources
    /// that share one counter.
    /// </summary>
    private static readonly string[] SaveLabels =
    [
        "Gems", "PowerUps", "Cakes", "Coins", "Energy", "Cake", "DailyReward", "Facebook", "FacebookID", "GameEvent", "GiveReward",
        "SeasonalBundle", "PiggyBank", "CompleteQuest", "PurchaserType", "FirstPurchase", "Settings", "UnlockLevel", "OfferStarted",
        "OfferState", "WelcomeBack", "LastPlayedDate", "RateMe", "EventCurrentLevel",
    ];

    /// <summary>Each counted event with how to join and leave it. The purchaser type raises none in this game.</summary>
    private static IEnumerable<(string Label, Action<Action<bool>> Add, Action<Action<bool>> Remove)> SaveSources(NewPlayerData player) =>
    [
        ("Gems", on => player.Inventory.OnGemsChanged += on, on => player.Inventory.OnGemsChanged -= on),
        ("PowerUps", on => player.Inventory.OnPowerUpsChanged += on, on => player.Inventory.OnPowerUpsChanged -= on),
        ("Cakes", on => player.Inventory.OnCakesChanged += on, on => player.Inventory.OnCakesChanged -= on),
        ("Coins", on => player.Inventory.OnCoinsChanged += on, on => player.Inventory.OnCoinsChanged -= on),
        ("Energy", on => player.EnergyData.OnEnergyChanged += on, on => player.EnergyData.OnEnergyChanged -= on),
        ("Cake", on => player.CakesData.OnCakesDataChanged += on, on => player.CakesData.OnCakesDataChanged -= on),
        ("DailyReward", on => player.DailyRewardData.OnDailyRewardDataChanged += on, on => player.DailyRewardData.OnDailyRewardDataChanged -= on),
        ("Facebook", on => player.FacebookData.OnFacebookDataChanged += on, on => player.FacebookData.OnFacebookDataChanged -= on),
        ("FacebookID", on => player.FacebookData.FbIds.OnFBIdsChanged += on, on => player.FacebookData.FbIds.OnFBIdsChanged -= on),
        ("GameEvent", on => player.OnGameEventStateChange += on, on => player.OnGameEventStateChange -= on),
        ("GiveReward", on => player.GameEvent.OnGiveReward += on, on => player.GameEvent.OnGiveReward -= on),
        ("SeasonalBundle", on => player.SeasonalBundle.OnSeasonalBundleChanged += on, on => player.SeasonalBundle.OnSeasonalBundleChanged -= on),
        ("PiggyBank", on => player.PiggyBank.OnPiggyBankClaimed += on, on => player.PiggyBank.OnPiggyBankClaimed -= on),
        ("CompleteQuest", on => player.QuestManager.OnCompleteQuest += on, on => player.QuestManager.OnCompleteQuest -= on),
        ("FirstPurchase", on => player.OnUpdateFirstPurchase += on, on => player.OnUpdateFirstPurchase -= on),
        ("Settings", on => player.Settings.OnApplyChanges += on, on => player.Settings.OnApplyChanges -= on),
        ("UnlockLevel", on => player.Progress.OnUnlockLevel += on, on => player.Progress.OnUnlockLevel -= on),
        ("OfferStarted", on => player.StarterPackData.OnOfferStarted += Second(on), on => player.StarterPackData.OnOfferStarted -= Second(on)),
        ("OfferState", on => player.StarterPackData.OnOfferStateChanged += on, on => player.StarterPackData.OnOfferStateChanged -= on),
        ("WelcomeBack", on => player.WelcomeBack.OnDataChanged += on, on => player.WelcomeBack.OnDataChanged -= on),
        ("LastPlayedDate", on => player.OnUpdateLastPlayedDate += on, on => player.OnUpdateLastPlayedDate -= on),
        ("RateMe", on => player.RateData.OnDateChanged += on, on => player.RateData.OnDateChanged -= on),
        ("EventCurrentLevel", on => player.FoodTruckData.OnPassCurrentLevel += on, on => player.FoodTruckData.OnPassCurrentLevel -= on),
        ("EventCurrentLevel", on => player.SeasonalEventData.OnPassCurrentLevel += on, on => player.SeasonalEventData.OnPassCurrentLevel -= on),
        ("EventCurrentLevel", on => player.FoodFestivalData.OnPassCurrentLevel += on, on => player.FoodFestivalData.OnPassCurrentLevel -= on),
    ];

    /// <summary>
    /// Keyed by the handler. Delegates compare by method and target, so the equal delegate that is
    /// passed on leaving finds the wrapper stored on joining; a new wrapper would have its own
    /// captured state and remove nothing.
    /// </summary>
    private static readonly Dictionary<Action<bool>, Action<int, bool>> secondArguments = [];

    /// <summary>The same wrapper each time, so that leaving finds what joining added.</summary>
    private static Action<int, bool> Second(Action<bool> on)
    {
        if (!secondArguments.TryGetValue(on, out var wrapper))
            secondArguments[on] = wrapper = (_, cloud) => on(cloud);
        return wrapper;
    }

    private IEnumerator<Wait> ShowSavingMarker()
    {
        saving.Show();
        yield return Wait.RealSeconds(SavingMarkerSeconds);
        saving.Hide();
    }

    /// <summary>Only the title screen shows the services; once another scene is on, the text stays hidden.</summary>
    private void UpdateServicesStatus()
    {
        // Leaves the text itself as last written, so ServicesStatus still returns the lines from
        // the title screen after the text is hidden.
        if (Stage.Current.Scene.Name != GameController.StartScene)
        {
            pluginsText.Hide();
            return;
        }

        // Rebuilt on each update while the title screen is on, so a service that finishes starting
        // up shows its new state without an event.
        pluginsText.Text = string.Join('\n', Hub.GetPlugins().Select(plugin => $"{plugin.GetType().Name}: {plugin.IsInitialized()}, {plugin.GetVersion()}"));
    }
}
