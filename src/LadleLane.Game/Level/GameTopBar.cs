/*
 * Created reads the current level once to set the icons, the target and the first readings. After
 * that, UpdateObjetiveSlider starts a slide whose every step goes through ShowProgress, the one
 * place that writes the slider, its text and the full-bar effect. UpdateLevelTypeText separately
 * writes the seconds or customers left.
 */
using LadleLane.Game.App;
using LadleLane.Game.Kitchen.Customers;

namespace LadleLane.Game.Level;

/// <summary>The strip over the kitchen: the goal and its progress, what is left of the level, and its restriction.</summary>
public sealed partial class GameTopBar : Component
{
    private const float SlideSeconds = 0.5f;
    private const int HurrySeconds = 10;

    private Image objetiveIcon = null!;
    private Slider objetiveSlider = null!;
    private Label objectiveText = null!;
    private Image levelTypeIcon = null!;
    private Label levelTypeText = null!;
    private Lineup amountBanner = null!;
    private Image amountIcon = null!;
    private Label amountText = null!;
    private Image restrictionIcon = null!;
    private Routine sliding;
    /// <summary>
    /// The value now on the slider, updated at every step, so a new slide starts where an
    /// interrupted one stopped.
    /// </summary>
    private float oldValue;
    /// <summary>
    /// Starts at -1 so that the first ShowProgress(0) differs from it and writes the text.
    /// </summary>
    private int writtenValue = -1;
    private int objectiveValue;
    private bool completeFillBar;

    public Node ObjetiveIcon => objetiveIcon.Node;

    public Node RestrictionIcon => restrictionIcon.Node;

    public Node LevelTypeIcon => levelTypeIcon.Node;

    public ComboPanel ComboHolder { get; } = ComboPanel.Build();

    private static GameController Hub => GameController.Instance;

    private static bool IsTimed => Hub.CurrentLevel.Time != 0;

    /// <summary>Shows the seconds or the customers that are left.</summary>
    public void UpdateLevelTypeText(int value)
    {
        var hurries = IsTimed && value <= HurrySeconds;
        levelTypeText.Text = value.ToString(IsTimed ? "000" : "00");
        levelTypeText.Color = hurries ? Theme.Gold : Color.White;
        // A customer count punches the icon at every update, a timer only from 10 seconds down.
        if (hurries || !IsTimed)
            levelTypeIcon.React(Motions.Punch);
    }

    public void UpdateObjetiveSlider(int value)
    {
        // Two slides at once would both write the slider, so the running one is stopped first.
        sliding.Stop();
        // Each step starts from the oldValue that the last one moved: from 0 to 100, share 0.5
        // gives 50, then 0.75 gives 87.5. The last step passes the value itself, so rounding
        // cannot leave the bar short of its target.
        sliding = Run(Tween.Over(SlideSeconds, share => ShowProgress(share < 1 ? float.Lerp(oldValue, value, share) : value)));
    }

    protected override void Created()
    {
        var level = Hub.CurrentLevel;
        var goal = Goal.Of(level);
        objetiveIcon.SetPicture(goal.Icon);
        // Set before ShowProgress(0), which prints the target and compares against it.
        objetiveSlider.MaxValue = objectiveValue = goal.TargetIn(level);
        ShowProgress(0);

        levelTypeIcon.SetPicture(IsTimed ? "ui/icons#clock" : "ui/icons#customer");
        UpdateLevelTypeText(IsTimed ? (int)level.Time : level.NumberCustomers);

        amountBanner.SetShown(level.Likes != 0 || level.Dishes != 0);
        amountIcon.SetPicture(Hub.CurrentWorldAssetBundle.TipCoin);
        amountText.Text = $"+{(level.Likes != 0 ? Hub.CurrentRestaurant.LikeAmount : Hub.CurrentRestaurant.DishAmount)}";

        var restriction = Restriction.AllOf(level).FirstOrDefault();
        restrictionIcon.SetShown(restriction is not null);
        restrictionIcon.SetPicture(restriction?.Icon);
    }

    protected override void Shown() => CustomerObjectiveElement.CustomerObjectiveElementFinish += OnMarkerLanded;

    protected override void Hidden() => CustomerObjectiveElement.CustomerObjectiveElementFinish -= OnMarkerLanded;

    private void OnMarkerLanded() => objetiveIcon.React(Motions.Punch);

    private void ShowProgress(float value)
    {
        objetiveSlider.Value = oldValue = value;
        // The text is rewritten only when the rounded number changes, not at every step of a
        // slide.
        if ((int)MathF.Round(value) is var rounded && rounded != writtenValue)
            objectiveText.Text = $"{writtenValue = rounded:N0}/{objectiveValue:N0}";
        // The test for 0 keeps a level with a target of 0 from counting as full at the start.
        if (completeFillBar || value == 0 || value < objectiveValue)
            return;

        // Nothing clears this, so the gold fill, swell and sound come once in the bar's life.
        completeFillBar = true;
        objetiveSlider.Fill.SetPicture(Theme.Piece("fill", Tone.Gold));
        objetiveSlider.React(Swell);
        GameInterface.Instance?.PlayFillBarSfx();
    }
}
