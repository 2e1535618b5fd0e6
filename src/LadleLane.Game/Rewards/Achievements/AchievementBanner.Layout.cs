/*
 * Builds the banner that announces reached achievement tiers, hidden until InitAchievementBanner
 * shows it.
 */
namespace LadleLane.Game.Rewards.Achievements;

public sealed partial class AchievementBanner
{
    public static readonly Vector2 Size = new(620, 150);

    /// <summary>Rests just off the left edge, below the currency bar.</summary>
    public static AchievementBanner Build()
    {
        var banner = new AchievementBanner();
        // The offset of minus its own width puts the banner 620 units to the left; sliding right
        // by that same width brings it into view.
        banner.Named("AchievementBanner").Sized(Size).Floating().Docked(Anchor.TopLeft, -Size.X, 150).With(
            Ui.Art("ui/kit#card-gold", Size.X, Size.Y),
            banner.cupImage = Ui.Icon(null, 110).At(-220, 0),
            Ui.Column(4,
                banner.tittle = Ui.Heading(size: 36).NoWiderThan(420),
                banner.description = Ui.Caption().NoWiderThan(420)).At(70, 0));
        banner.Node.SetShown(false);
        return banner;
    }
}
