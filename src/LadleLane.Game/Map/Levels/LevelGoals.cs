/*
 * Turns one variant of a level into visible goals and restrictions, and explains them on request.
 * Draw stores the variant and shows the buttons that apply to it; the Explain methods then format
 * their text from that stored variant, so Draw has to come before a press. They share one bubble,
 * which PromptExplainBubble moves to the pressed button, and which goes away on a tap, on a new
 * Draw or when the goals are shown again.
 */
using System.Globalization;
using LadleLane.Game.App;

namespace LadleLane.Game.Map.Levels;

/// <summary>What a level asks for, how long it lasts and what it forbids. Pressing any of them explains it in a bubble.</summary>
public sealed partial class LevelGoals : Component
{
    private LevelDifficultySO currSelDiff = null!;

    public void Draw(LevelDifficultySO variant)
    {
        currSelDiff = variant;
        explainBubble.Hide();
        // The first match wins, so a variant with 500 coins and 10 likes is headed by the coins
        // task. Dishes are the fallback, and combos get a task line but no card of their own.
        task.SetKey(variant switch
        {
            { Coins: > 0 } => "Panel.Task.Coins",
            { Likes: > 0 } => "Panel.Task.Likes",
            { Combos: > 0 } => "Panel.Task.Combos",
            _ => "Panel.Task.Dishes",
        });

        DrawGoal(coinGoal, variant.Coins);
        DrawGoal(dishGoal, variant.Dishes);
        DrawGoal(likesGoal, variant.Likes);
        DrawGoal(timeGoal, variant.Time);

        // Customers are the measure of a level without a time limit, even one that does not count them.
        customerGoal.SetShown(variant.Time <= 0);
        customerGoal.Label.Text = variant.NumberCustomers > 0 ? variant.NumberCustomers.ToString(CultureInfo.CurrentCulture) : "";

        angerCondi.SetShown(variant.CustomersCantGo);
        binCondi.SetShown(variant.NoGarbage);
        burnCondi.SetShown(variant.NoBurn);
        restrictions.SetShown(variant.CustomersCantGo || variant.NoGarbage || variant.NoBurn);
    }

    public void ExplainCustomersObjective() => PromptExplainBubble(customerGoal, Localization.Format("Objective.NumberCustomers", currSelDiff.NumberCustomers));

    public void ExplainCoinsObjective() => PromptExplainBubble(coinGoal, Localization.Format("Objective.Coins", currSelDiff.Coins));

    public void ExplainDishesObjective() => PromptExplainBubble(dishGoal, Localization.Format("Objective.Dishes", currSelDiff.Dishes));

    public void ExplainTimeObjective() => PromptExplainBubble(timeGoal, Localization.Format("Objective.Time", currSelDiff.Time));

    public void ExplainLikesObjective() => PromptExplainBubble(likesGoal, Localization.Format("Objective.Likes", currSelDiff.Likes));

    public void ExplainAngerRestriction() => PromptExplainBubble(angerCondi, Localization.GetString("Objective.Anger"));

    public void ExplainBinRestriction() => PromptExplainBubble(binCondi, Localization.GetString("Objective.Bin"));

    public void ExplainBurnRestriction() => PromptExplainBubble(burnCondi, Localization.GetString("Objective.Burn"));

    public void BubbleTap()
    {
        AudioManager.Instance?.PlayUiClip("level-tap");
        explainBubble.Hide();
    }

    protected override void Shown() => explainBubble.Hide();

    /// <summary>
    /// An amount of zero or less hides the card, so the text written to it then is not seen.
    /// </summary>
    private static void DrawGoal(Button goal, float amount)
    {
        goal.SetShown(amount > 0);
        goal.Label.Text = amount.ToString(CultureInfo.CurrentCulture);
    }

    private void PromptExplainBubble(IElement origin, string text)
    {
        AudioManager.Instance?.PlayUiClip("level-tap");
        explanation.Text = text;
        // Hiding first makes a press on a second goal a fresh showing at the new place, instead of
        // a jump of the open bubble.
        explainBubble.Hide();
        // The bubble hangs from its bottom edge, 14 above the button's top: for a card 112 high
        // that is 56 + 14 = 70 above its middle.
        explainBubble.Node.WorldPosition = origin.Node.WorldPosition + new Vector2(0, origin.Node.Size.Y / 2 + 14);
        explainBubble.Show();
    }
}
