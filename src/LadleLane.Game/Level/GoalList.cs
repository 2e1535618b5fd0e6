/*
 * Fills a vertical list with one row for each goal that the level asks for, followed by one for
 * each restriction. ShowTargets and ShowReached differ only in what they put beside a goal's icon,
 * which they pass to Fill as a function.
 */
using LadleLane.Game.App;
using LadleLane.Game.Kitchen;

namespace LadleLane.Game.Level;

/// <summary>The goals and restrictions of the level in play, on a well.</summary>
public sealed class GoalList : Component
{
    private const float Margin = 24;
    private const float IconSize = 84;

    private readonly Lineup rows;
    private readonly float textWidth;

    public GoalList(float width)
    {
        rows = Node.Attach(new Lineup(Axis.Vertical) { Gap = 12 }).Padded(Margin).On("ui/kit#well");
        // What is left after both margins, the icon and the row's gap of 12: a width of 600 gives
        // 600 - 48 - 84 - 12 = 456.
        textWidth = width - 2 * Margin - IconSize - 12;
    }

    private static LevelDifficultySO Level => GameController.Instance.CurrentLevel;

    public void ShowTargets() => Fill(goal => Ui.Heading(size: 56).Saying($"{goal.TargetIn(Level):N0}").Aligned(Anchor.Left).Sized(textWidth, 0));

    /// <summary>Shows how far the player has come towards each goal.</summary>
    public void ShowReached() => Fill(BuildBar);

    private void Fill(Func<Goal, IElement> amount)
    {
        // Clears the old rows, so either Show method can be called again without doubling the
        // list.
        Node.DestroyChildren();
        rows.With(Goal.AllOf(Level).Select(goal => Ui.Row(12, Ui.Icon(goal.Icon, IconSize), amount(goal))));
        rows.With(Restriction.AllOf(Level).Select(rule =>
            Ui.Row(12, Ui.Icon(rule.Icon, IconSize), Ui.Heading(rule.Key, 30).Aligned(Anchor.Left).Sized(textWidth, 0))));
    }

    private Lineup BuildBar(Goal goal)
    {
        // Needs a running kitchen, since the amounts reached come from GameManager.Instance.
        // ShowTargets reads the level alone.
        var (reached, target) = (goal.ReachedIn(GameManager.Instance!), goal.TargetIn(Level));
        var bar = Ui.Bar(textWidth, 36);
        (bar.MaxValue, bar.Value) = (target, reached);
        return Ui.Column(0, Ui.Heading(size: 44).Saying($"<color=#E13333>{reached:N0}</color>/{target:N0}"), bar);
    }
}
