/*
 * Builds the achievements window: a trophy beside a scrolling column of tiles, and a hidden card
 * that shows the gems gained. The column starts empty and is filled by Created.
 */
namespace LadleLane.Game.Rewards.Achievements;

public sealed partial class AchievementPanel
{
    public static AchievementPanel Build()
    {
        var panel = new AchievementPanel();
        panel.achievementHolder = Ui.Column(16).Padded(new Padding(12, 12, 12, 12));
        var list = Ui.Scroll(Achievement.Size.X + 40, 600, panel.achievementHolder);
        // Tiles are 190 high, so the upper arrow appears from an offset of 95, and the lower one
        // goes once at most 0.5 is left to scroll.
        list.Node.Attach(new PanelScrollIndicator(ArrowHints));
        Ui.Window("Achievement.Title", panel,
                Ui.Row(32,
                    Ui.Showcase(Ui.Icon("ui/rewards#trophy", 300).Moving(Motions.Bob)),
                    Ui.Well(0, list).Named("Tiles")),
                panel.feedback = Ui.Art("ui/kit#card-gold", 300, 200).Floating().At(0, 0).Moving(Motions.PopIn).Hidden()
                    .With(Ui.Row(12, Ui.Icon("gem", 110), panel.feedbackGems = Ui.Cheer(size: 80))).Node)
            .WithRibbon(Tone.Gold).WithCloser();
        return panel;
    }

    // More below until the list's very end; more above once half a tile has scrolled out of view.
    private static (bool Up, bool Down) ArrowHints(ScrollView list) =>
        (list.Offset >= Achievement.Size.Y / 2, list.Range - list.Offset > 0.5f);
}
