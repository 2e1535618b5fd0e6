using LadleLane.Game.Content.Rewards;
using LadleLane.Game.Rewards.Achievements;

namespace LadleLane.Game.Map;

// The achievements' side button with its badge, their window and the banner that announces a reached tier.
public sealed partial class WorldInterface
{
    private readonly Image availableAchievementIcon = Ui.Alert().Hidden();

    public AchievementPanel AchievementPanel { get; private set; } = null!;

    public AchievementBanner AchievementBanner { get; private set; } = null!;

    /// <summary>Shows the badge while a tier waits to be claimed, and announces the tiers not yet announced.</summary>
    public void UpdateAchievement()
    {
        var complete = AchievementManager.Instance?.AchievementComplete() ?? [];
        availableAchievementIcon.SetShown(complete.Count > 0);
        AchievementBanner.InitAchievementBanner(complete);
    }

    private void AddAchievements()
    {
        AchievementPanel = AddToChain(ChainSlot.Achievement, AddWindow(AchievementPanel.Build()));
        AddSideButton(SideSlot.Achievements, Ui.SideButton("trophy", "Achievement.Side", Tone.Gold, AchievementPanel.Open).Named("Achievements"))
            .With(availableAchievementIcon);
        // Among the windows, so that an open one covers it.
        AchievementBanner = AddWindow(AchievementBanner.Build());
    }

    private void InitAchievements()
    {
        WhileShown(() => AchievementSO.OnClaimAchievement += UpdateAchievement, () => AchievementSO.OnClaimAchievement -= UpdateAchievement);
        UpdateAchievement();
    }
}
