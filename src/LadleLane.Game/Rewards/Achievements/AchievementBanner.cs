using LadleLane.Game.App;

namespace LadleLane.Game.Rewards.Achievements;

/// <summary>Slides in, one after another, each achievement whose tier was reached and not yet announced.</summary>
public sealed partial class AchievementBanner : Component
{
    private const float TimeBetweenAchievements = 0.6f;
    private const float AnimationTime = 0.45f;
    private const float WaitTime = 2.2f;

    private readonly List<AchievementSO> achievementsComplete = [];
    private Image cupImage = null!;
    private Label tittle = null!;
    private Label description = null!;
    private Routine showing;

    public void InitAchievementBanner(IEnumerable<AchievementSO> complete)
    {
        achievementsComplete.Clear();
        achievementsComplete.AddRange(complete);
        this.Show();
        if (!showing.IsRunning)
            showing = Run(ShowAchievements());
    }

    private static bool IsDue(AchievementSO achievement) => !achievement.AchievementShown && achievement.CurrentLevel < AchievementData.Tiers;

    private IEnumerator<Wait> ShowAchievements()
    {
        // The list may be refilled while one is on show; the next due one is looked up afresh each time.
        while (achievementsComplete.FirstOrDefault(IsDue) is { } next)
        {
            next.SetAchievementShown(true);

            // Kept at once, so that a quit does not bring the same announcement back.
            GameController.Instance.DataManager.RequestLocalSave();
            tittle.Text = Localization.GetString(next.Tittle);
            cupImage.SetPicture(Achievement.CupOf(next.CurrentLevel));
            description.Text = Localization.Format(next.Description, next.Quantity[next.CurrentLevel]);
            yield return Wait.Frame;

            var width = Node.Size.X;
            Slide(0);
            yield return Wait.Seconds(TimeBetweenAchievements);
            AudioManager.Instance.PlayUiClip("achievement");
            yield return Wait.For(SlideBetween(0, width));
            yield return Wait.Seconds(WaitTime);
            yield return Wait.For(SlideBetween(width, 0));
        }

        this.Hide();
    }

    private IEnumerator<Wait> SlideBetween(float from, float to)
    {
        for (var progress = 0f; progress < 1; progress += Clock.DeltaTime / AnimationTime)
        {
            Slide(float.Lerp(from, to, progress));
            yield return Wait.Frame;
        }

        Slide(to);
    }

    /// <summary>From behind the left edge of the screen, where it rests, to fully in view.</summary>
    private void Slide(float shown) => Node.Pose = Pose.Rest with { Offset = new(shown, 0) };
}
