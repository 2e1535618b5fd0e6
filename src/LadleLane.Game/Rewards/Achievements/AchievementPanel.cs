/*
 * Runs the achievements window. Created makes one tile for each definition, and each showing
 * refreshes and sorts the tiles and listens for claims until the window is hidden. A claim is
 * carried out by the tile itself; the window answers its event with a short display of the gems.
 */
using LadleLane.Game.Map;

namespace LadleLane.Game.Rewards.Achievements;

/// <summary>The achievements window: a tile for each achievement, claimable ones first and finished ones last.</summary>
public sealed partial class AchievementPanel : ChainedWindow
{
    private const float GemFeedbackSeconds = 1.2f;

    private readonly List<Achievement> achievements = [];
    private Lineup achievementHolder = null!;
    private Node feedback = null!;
    private Label feedbackGems = null!;
    private Routine showingGems;

    private static AchievementManager? Manager => AchievementManager.Instance;

    public IReadOnlyList<Achievement> Tiles => achievements;

    /// <summary>
    /// Without a manager the comparison is with null and gives false.
    /// </summary>
    public override bool ShouldShow() => Manager?.AchievementComplete().Count > 0;

    public override bool EndFlux() => true;

    public void Open() => this.Show();

    /// <summary>Claimable tiles first in their own order, finished ones last, and the rest between.</summary>
    public void Sort()
    {
        // Walking backwards keeps claimable tiles in order, as each goes in front of the last:
        // with B and D claimable among A to D, D moves first, then B, giving B, D, A, C. Finished
        // tiles end up in reverse order.
        for (var i = achievements.Count - 1; i >= 0; i--)
        {
            var tile = achievements[i];
            if (tile.AchievementSO.CurrentLevel >= tile.AchievementSO.Quantity.Length)
                tile.Node.SiblingIndex = achievementHolder.Node.Children.Count - 1;
            else if (tile.AchievementSO.CompleteAchievement)
                tile.Node.SiblingIndex = 0;
        }
    }

    protected override void Created()
    {
        foreach (var definition in Manager?.Achievements ?? [])
        {
            var tile = achievementHolder.Node.Add(Achievement.Build());
            tile.InitAchievement(definition);
            achievements.Add(tile);
        }
    }

    protected override void Shown()
    {
        foreach (var tile in achievements)
            tile.UpdateAchievement();
        Sort();
        feedback.Hide();
        // The event is static, so Hidden must unsubscribe, or each reopening would add another
        // handler.
        Achievement.OnClaimAchievement += OnClaimAchievement;
    }

    protected override void Hidden()
    {
        Achievement.OnClaimAchievement -= OnClaimAchievement;
        base.Hidden();
    }

    /// <summary>Only shows the gems, which the tile has credited already.</summary>
    private void OnClaimAchievement(AchievementSO achievement, Vector2 from)
    {
        // The tier has already advanced, so claiming the first one arrives with level 1 and shows
        // +2.
        feedbackGems.Text = $"+{Achievement.GemsFor(achievement.CurrentLevel)}";
        // A second claim within 1.2 seconds replaces the running display, whose pending hide would
        // otherwise cut the new one short.
        showingGems.Stop();
        showingGems = Run(ShowGems());
    }

    private IEnumerator<Wait> ShowGems()
    {
        // A stopped run can leave the card visible, so it is hidden before being shown again.
        feedback.Hide();
        feedback.Show();
        yield return Wait.RealSeconds(GemFeedbackSeconds);
        feedback.Hide();
    }
}
