using LadleLane.Game.App;
using LadleLane.Game.Events.Festival;
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Shop.Seasonal;

namespace LadleLane.Game.Player;

// The root's own changes, and the one event that gathers those of all its parts.
public sealed partial class NewPlayerData
{
    /// <summary>Some part has a change worth saving, whether it was there from the start or put in later. True asks for a cloud copy too.</summary>
    public event Action<bool>? OnChanged;

    /// <summary>Answers the scene loader's save moment.</summary>
    public void UpdateLastPlayedDate(bool saveCloud) => UpdateLastPlayedDate(days: 0);

    public void UpdateLastPlayedDate(int days)
    {
        LastPlayedDate = hub.GetTime().AddDays(days);
        LastPlayedDateFromInternet = hub.IsTimeFromInternet();
        OnUpdateLastPlayedDate?.Invoke(false);
    }

    /// <summary>The same event again only brings its targets and rewards. Another one starts a new run.</summary>
    public void SetEventFromPlayFab(GameEvent downloaded)
    {
        if (GameEvent.SameTypeAndEndDate(downloaded))
            GameEvent.UpdateTargetAndReward(downloaded);
        else
            GameEvent.Copy(downloaded);
        OnGameEventStateChange?.Invoke(false);
    }

    public void SetSeasonalBundle(SeasonalBundleSO definition)
    {
        // A bundle of no type stands for none held.
        var held = SeasonalBundle.Type != SEASONAL_BUNDLES.NONE;
        var isSame = held && SeasonalBundle.IsSameSeasonalBundle(definition);
        Log.Info(held ? "SEASONALBUNDLE NO ERA NULL" : "SEASONALBUNDLE ERA NULL");
        Log.Info(isSame ? "SEASONALBUNDLE ES MISMO SEASONALBUNDLE" : "SEASONALBUNDLE NO ES MISMO SEASONALBUNDLE");
        if (isSame)
            return;
        SeasonalBundle = new SeasonalBundle(definition);
        SeasonalBundle.OnSeasonalBundleChanged += RaiseChanged;
    }

    public void ResetFoodTruckData()
    {
        FoodTruckData = new FoodTruckData(Progress);
        FoodTruckData.OnPassCurrentLevel += RaiseChanged;
        FoodTruckData.OnRewardGiven += RaiseChanged;
        hub.DataManager.RequestLocalSave();
    }

    public void ResetFoodFestivalData()
    {
        FoodFestivalData = new FoodFestivalData(Progress);
        FoodFestivalData.OnPassCurrentLevel += RaiseChanged;
        FoodFestivalData.OnRewardGiven += RaiseChanged;
        hub.DataManager.RequestLocalSave();
    }

    /// <summary>Stops listening to the game. Also safe on a record whose restore failed half way.</summary>
    public void Dispose()
    {
        OnChanged = null;
        SceneLoader.OnSaveMoment -= UpdateLastPlayedDate;
        object?[] listeners = [FacebookData, GameEvent, piggyBank, QuestManager, Subscription, Achievements];
        foreach (var part in listeners.OfType<IDisposable>())
            part.Dispose();
    }

    private void GatherChanges()
    {
        Inventory.OnGemsChanged += RaiseChanged;
        Inventory.OnPowerUpsChanged += RaiseChanged;
        Inventory.OnCakesChanged += RaiseChanged;
        Inventory.OnCoinsChanged += RaiseChanged;
        EnergyData.OnEnergyChanged += RaiseChanged;
        CakesData.OnCakesDataChanged += RaiseChanged;
        DailyRewardData.OnDailyRewardDataChanged += RaiseChanged;
        FacebookData.OnFacebookDataChanged += RaiseChanged;
        FacebookData.FbIds.OnFBIdsChanged += RaiseChanged;
        StarterPackData.OnOfferStateChanged += RaiseChanged;
        StarterPackData.OnOfferStarted += (_, saveCloud) => RaiseChanged(saveCloud);
        GameEvent.OnGiveReward += RaiseChanged;
        SeasonalBundle.OnSeasonalBundleChanged += RaiseChanged;
        PiggyBank.OnPiggyBankClaimed += RaiseChanged;
        QuestManager.OnCompleteQuest += RaiseChanged;
        Settings.OnApplyChanges += RaiseChanged;
        Progress.OnUnlockLevel += RaiseChanged;
        WelcomeBack.OnDataChanged += RaiseChanged;
        RateData.OnDateChanged += RaiseChanged;
        FoodTruckData.OnPassCurrentLevel += RaiseChanged;
        FoodTruckData.OnRewardGiven += RaiseChanged;
        SeasonalEventData.OnPassCurrentLevel += RaiseChanged;
        SeasonalEventData.OnRewardGiven += RaiseChanged;
        FoodFestivalData.OnPassCurrentLevel += RaiseChanged;
        FoodFestivalData.OnRewardGiven += RaiseChanged;
        OnGameEventStateChange += RaiseChanged;
        OnUpdateFirstPurchase += RaiseChanged;
        OnUpdateLastPlayedDate += RaiseChanged;
    }

    private void RaiseChanged(bool saveCloud) => OnChanged?.Invoke(saveCloud);
}
