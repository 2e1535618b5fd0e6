/*
 * Builds the tree that the other half of the class fills: a task line, a row of goal cards, a row
 * of restriction icons and one explanation bubble that they share. Build must make the instance,
 * because it assigns the buttons that Draw later shows, hides and labels. The handlers are bound
 * here but read the variant when pressed, so the tree can be built before a level is known.
 */
namespace LadleLane.Game.Map.Levels;

public sealed partial class LevelGoals
{
    private readonly Label task = Ui.Heading(size: 34).NoWiderThan(540);
    private readonly Label explanation = Ui.Text(Theme.Body with { Size = 30 }).Sized(400, 0);
    private Button coinGoal = null!, dishGoal = null!, likesGoal = null!, timeGoal = null!, customerGoal = null!;
    private Button angerCondi = null!, binCondi = null!, burnCondi = null!;
    private Lineup restrictions = null!;
    private Button explainBubble = null!;

    /// <summary>A well of 590 by 290.</summary>
    public static LevelGoals Build()
    {
        var goals = new LevelGoals();
        // The bubble is a sibling of the column, not a member of it, so it can be moved to
        // whichever button was pressed without shifting the rows.
        goals.Sized(590, 290).With(
            Ui.Column(10,
                goals.task,
                Ui.Row(18,
                    goals.coinGoal = Goal("Coins", ReplaceCoin.Icon(80), goals.ExplainCoinsObjective),
                    goals.dishGoal = Goal("Dishes", Ui.Icon("dish", 80), goals.ExplainDishesObjective),
                    goals.likesGoal = Goal("Likes", Ui.Icon("like", 80), goals.ExplainLikesObjective),
                    goals.timeGoal = Goal("Time", Ui.Icon("clock", 80), goals.ExplainTimeObjective),
                    goals.customerGoal = Goal("Customers", Ui.Icon("customer", 80), goals.ExplainCustomersObjective)),
                goals.restrictions = Ui.Row(24,
                    goals.angerCondi = Restriction("no-leave", goals.ExplainAngerRestriction),
                    goals.binCondi = Restriction("no-bin", goals.ExplainBinRestriction),
                    goals.burnCondi = Restriction("no-burn", goals.ExplainBurnRestriction))).Sized(590, 290).On("ui/kit#well"),
            goals.explainBubble = Ui.Pressable(Ui.Bubble(Anchor.Bottom, goals.explanation), goals.BubbleTap).Silent()
                .Named("Explanation").Pivoted(Anchor.Bottom).Moving(Motions.PopIn).Hidden());
        return goals;
    }

    /// <summary>
    /// The amount starts out blank, and Draw writes it through the button's Label.
    /// </summary>
    private static Button Goal(string name, Image icon, Action explain) =>
        Ui.Pressable(Ui.Row(14, icon, Ui.Heading(size: 50).NoWiderThan(130)).Sized(256, 112).On("ui/kit#card"), explain).Silent().Named($"Goal{name}");

    /// <summary>
    /// A restriction has no amount, so its icon is the whole button, and the icon's key also names
    /// the node.
    /// </summary>
    private static Button Restriction(string icon, Action explain) => Ui.Pressable(Ui.Icon(icon, 90), explain).Silent().Named(icon);
}
