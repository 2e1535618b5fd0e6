/*
 * Shows the state of one world on its card and, on a press, either loads that world or shakes the
 * padlock. UpdateWorldInfo reads the player's progress once, so it must be called again for a
 * later change to show. UpdateScale is called by the controller whenever the row of cards moves.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Map.Selector;

/// <summary>One card of the world selector.</summary>
public sealed partial class WorldSelector(int myWorldIndex) : Component
{
    /// <summary>The index of the last card, which stands for the worlds to come.</summary>
    public const int ComingSoon = 999;

    private const int StarsPerLevel = 3;

    private Image worldImage = null!;
    private Image padlock = null!;
    private Label worldName = null!;
    private Lineup progress = null!;
    private Label starsText = null!;
    private Slider worldProgress = null!;
    private Image[] starImages = [];

    private static GameController Hub => GameController.Instance;

    private static PlayerProgressData Progress => Hub.PlayerData.Progress;

    private bool IsUnlocked => Progress.HasUnlockedWorld(myWorldIndex);

    public void UpdateWorldInfo()
    {
        // The coming-soon card is never grey, and as the padlock follows IsGrey, it shows no
        // padlock either.
        worldImage.Node.IsGrey = !IsUnlocked && myWorldIndex != ComingSoon;
        worldName.Style = worldName.Style with { Color = IsUnlocked ? Color.White : Color.Hex(0xe6dccb) };
        padlock.SetShown(worldImage.Node.IsGrey);
        progress.SetShown(IsUnlocked);
        // UpdateInfoPanel indexes WorldSettings directly, which the coming-soon index would
        // overrun.
        if (IsUnlocked)
            UpdateInfoPanel();
    }

    public void OnWorldSelected()
    {
        if (IsUnlocked)
        {
            LoadWorld();
            return;
        }

        Log.Info("Not unlocked yet");
        padlock.React(Motions.Shake);
    }

    /// <summary>The nearer the middle of the screen, the larger.</summary>
    public void UpdateScale(float minScale, float maxScale)
    {
        // This is 1 in the middle and 0 from half a screen away: on a stage 1920 wide, X = 480
        // gives 0.5, and scales of 0.62 and 1 then give 0.81.
        var nearness = Math.Clamp(1 - Math.Abs(Node.WorldPosition.X) / (Stage.Size.X / 2), 0, 1);
        this.Scaled(float.Lerp(minScale, maxScale, nearness));
    }

    private void UpdateInfoPanel()
    {
        var stars = Progress.GetStarsInWorld(myWorldIndex);
        // Two restaurants with 10 and 12 levels make 3 * 22 = 66 stars.
        var most = StarsPerLevel * Hub.WorldSettings[myWorldIndex].Restaurants.Sum(restaurant => restaurant.Levels.Length);
        starsText.Text = $"{stars}/{most}";
        (worldProgress.MaxValue, worldProgress.Value) = (most, stars);
        // A count apart from the star total: 2 fills the first two icons and leaves the third
        // empty.
        var starsEverywhere = Progress.GetWorldDiffCompleted(myWorldIndex);
        foreach (var (index, star) in starImages.Index())
            star.SetPicture(index < starsEverywhere ? "ui/icons#star" : "ui/icons#star-empty");
    }

    private void LoadWorld()
    {
        // The map's code reads the current world and restaurant from the progress, so both are set
        // before its scene is loaded.
        Progress.SetCurrentWorldIndex(myWorldIndex, createNewWorlds: false);
        Progress.SetCurrentRestaurantToLastInWorld(myWorldIndex);
        SceneLoader.LoadSceneWorld(myWorldIndex, allowSave: true);
    }
}
