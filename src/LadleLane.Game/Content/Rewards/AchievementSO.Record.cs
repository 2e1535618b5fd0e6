/*
 * Joins an achievement's definition to the player's progress, which lives in the record and not
 * here. InitAchievement must run first: until then the progress properties read 0 or false, and
 * SetAchievementShown does nothing.
 */
using LadleLane.Game.App;
using LadleLane.Game.Rewards.Achievements;

namespace LadleLane.Game.Content.Rewards;

// The link from a definition to the live player's record of it.
public sealed partial class AchievementSO
{
    private AchievementData? record;

    /// <summary>
    /// Static, so it fires for a claim on any achievement and does not say which.
    /// </summary>
    public static event Action? OnClaimAchievement;

    public AchievementManager? Manager { get; private set; }

    public int CurrentQuantity => record?.CurrentQuantity ?? 0;

    /// <summary>The tier being worked on; 3 once all are claimed.</summary>
    public int CurrentLevel => record?.CurrentLevel ?? 0;

    public bool AchievementShown => record is { AchievementShown: true };

    public bool CompleteAchievement => record is { CompleteAchievement: true };

    public void InitAchievement(AchievementManager manager)
    {
        Manager = manager;
        // Type, dish and world together pick the record.
        record = GameController.Instance.PlayerData.Achievements.GetAchievementData(AchievementType, PlateType, WinStarsWorld);
        record.AchievementSO = this;
        record.CheckAchievementComplete();
    }

    public void ClaimAchievement()
    {
        record?.ClaimAchievement();
        // Raised after the record has handled the claim, so listeners see its new state.
        OnClaimAchievement?.Invoke();
    }

    public void SetAchievementShown(bool shown) => record?.SetAchievementShown(shown);
}
