using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Rewards.Achievements;

/// <summary>Binds the achievement definitions to each new player record, and switches counting on and off.</summary>
public sealed class AchievementManager(AchievementSO[] achievements) : Component
{
    private readonly List<AchievementSO> achievementsComplete = [];
    private DataManager? dataManager;

    public static AchievementManager? Instance { get; private set; }

    public AchievementSO[] Achievements { get; } = achievements;

    /// <summary>Set when a restaurant level starts and cleared when an event level does; it stays so on the map.</summary>
    public bool EnableAddAchievement { get; set; }

    public void InitAchievements()
    {
        foreach (var definition in Achievements)
            definition.InitAchievement(this);
        GameController.Instance.PlayerData.Achievements.LastDayAchievement = PlayerAchievementData.Today;
    }

    /// <summary>The achievements that can be claimed. Every call refills and returns the same list.</summary>
    public List<AchievementSO> AchievementComplete()
    {
        achievementsComplete.Clear();
        achievementsComplete.AddRange(Achievements.Where(definition => definition.CompleteAchievement));
        return achievementsComplete;
    }

    protected override void Created()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        dataManager = GameController.Instance.DataManager;
        dataManager.OnNewPlayerData += InitAchievements;
    }

    protected override void Destroyed()
    {
        dataManager?.OnNewPlayerData -= InitAchievements;
        if (Instance == this)
            Instance = null;
    }
}
