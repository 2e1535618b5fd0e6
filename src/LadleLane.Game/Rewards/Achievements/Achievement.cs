using LadleLane.Game.App;

namespace LadleLane.Game.Rewards.Achievements;

/// <summary>One achievement's tile in the achievements window: its progress towards the tier being worked on, and the claim.</summary>
public sealed partial class Achievement : Component
{
    /// <summary>Gems for each tier number reached: 2, 4, then 6.</summary>
    public const int GemsPerTier = 2;

    private const float FeedbackSeconds = 0.7f;

    /// <summary>The medal of each tier worked on, and the trophy once all are claimed.</summary>
    private static readonly string[] CupLevels = ["ui/icons#medal-bronze", "ui/icons#medal-silver", "ui/icons#medal-gold", "ui/icons#trophy"];

    private Image cupImage = null!;
    private Label tittle = null!;
    private Label description = null!;
    private Slider progressSlider = null!;
    private Label progress = null!;
    private Button claimButton = null!;
    private Node completeBanner = null!;
    private Image feedback = null!;
    private bool claiming;

    /// <summary>A tier was claimed and its gems credited. Carries the definition, now at its next tier.</summary>
    public static event Action<AchievementSO, Vector2>? OnClaimAchievement;

    public AchievementSO AchievementSO { get; private set; } = null!;

    public static string CupOf(int tier) => CupLevels[Math.Clamp(tier, 0, CupLevels.Length - 1)];

    /// <summary>What claiming the tier after <paramref name="tier"/> gives.</summary>
    public static int GemsFor(int tier) => GemsPerTier * tier;

    public void InitAchievement(AchievementSO achievement)
    {
        AchievementSO = achievement;
        Node.Name = achievement.Tittle;
        UpdateAchievement();
    }

    public void UpdateAchievement()
    {
        var definition = AchievementSO;
        var tier = definition.CurrentLevel;
        tittle.Text = Localization.GetString(definition.Tittle);
        var finished = tier >= AchievementData.Tiers;
        var threshold = definition.Quantity[Math.Min(tier, AchievementData.Tiers - 1)];
        cupImage.SetPicture(CupOf(tier));
        description.Text = Localization.Format(definition.Description, threshold);
        progressSlider.Value = finished ? 1 : Math.Clamp(definition.CurrentQuantity / (float)threshold, 0, 1);
        progress.Text = finished ? Localization.GetString("Achievement.Complete") : $"{definition.CurrentQuantity}/{threshold}";
        completeBanner.SetShown(finished);
        claimButton.SetShown(!finished);
        claimButton.SetTone(definition.CompleteAchievement ? Tone.Go : Tone.Quiet);
        claimButton.IsPressable = definition.CompleteAchievement;
    }

    /// <summary>Shows the next medal; the tier is used up, and its gems credited, when that has been seen.</summary>
    public void ClaimAchievement()
    {
        if (claiming || !AchievementSO.CompleteAchievement)
            return;
        claiming = true;
        AudioManager.Instance.PlayUiClip("reward");
        Run(ShowFeedback());
    }

    protected override void Shown()
    {
        claiming = false;
        feedback.Hide();
    }

    private IEnumerator<Wait> ShowFeedback()
    {
        feedback.SetPicture(CupOf(AchievementSO.CurrentLevel + 1));
        feedback.Show();
        yield return Wait.RealSeconds(FeedbackSeconds);
        feedback.Hide();
        OnFinishAnimation();
    }

    private void OnFinishAnimation()
    {
        // The gems go with the tier, so that nothing the window does afterwards can lose them.
        AchievementSO.ClaimAchievement();
        var gems = GemsFor(AchievementSO.CurrentLevel);
        GameController.Instance.PlayerData.Inventory.AddGems(gems);
        claiming = false;
        UpdateAchievement();
        OnClaimAchievement?.Invoke(AchievementSO, cupImage.Node.WorldPosition);
    }
}
