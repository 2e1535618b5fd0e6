/*
 * Keeps the hearts row, or the pill for infinite lives, in step with the player's energy.
 * DrawLives picks the form and starts the clock it needs: CountToNextLife or
 * CountInfiniteLivesDown. Each clock refreshes its label through ShowTime every frame, and the
 * first also hands out lives that are due. UpdateLives wraps DrawLives with a skip that works
 * once.
 */
using LadleLane.Game.App;
using LadleLane.Game.Level.Lives;
using LadleLane.Game.Player;

namespace LadleLane.Game.Widgets.Currency;

// The hearts and their timers. The countdown here is the only thing that gives lives back with time.
public sealed partial class CurrencyUI
{
    private const string FullLife = "ui/icons#heart";
    private const string EmptyLife = "ui/icons#heart-empty";
    private const float TimerShiftWithoutLives = 55;

    private Image[] lifeImages = [];
    private Lineup livesBanner = null!;
    private Node plusLivesButton = null!;
    private Node normalLives = null!;
    private Node livesTimer = null!;
    private Node infiniteLives = null!;
    private Label lifeRechargeTime = null!;
    private Label infiniteLivesRemainingTime = null!;
    private Routine livesClock;
    private Routine infiniteClock;
    /// <summary>
    /// Written only by DrawLives. Turning it false is how CountToNextLife is told to end.
    /// </summary>
    private bool updatingTimer;
    private bool updateNextLives = true;
    /// <summary>
    /// The seconds last written, shared by both timer labels.
    /// </summary>
    private long secondsOnShow;

    public RefillLifePanel FillLifesPopUp { get; private set; } = null!;

    /// <summary>Holds both refill panels. A screen moves it among its windows: over those that start a level, under the shops.</summary>
    public Node LifePanels { get; private set; } = null!;

    /// <summary>Where lives fly to.</summary>
    public Node HeartIcon => energyBanner;

    private static PlayerEnergyData Energy => Hub.PlayerData.EnergyData;

    private static bool HasAllLives => Energy.CurrentEnergy >= Hub.GameSettings.MaxHearts;

    public void DontUpdateNextLives() => updateNextLives = false;

    /// <summary>
    /// After DontUpdateNextLives, the first call only uses up the skip and the second draws. A
    /// reward can so be credited unseen and shown on landing. Fill calls DrawLives directly and
    /// leaves the skip alone.
    /// </summary>
    public void UpdateLives()
    {
        if (updateNextLives)
            DrawLives();
        updateNextLives = true;
    }

    /// <param name="source">Tells analytics where the player ran out.</param>
    public void PlusLivesButton(string source)
    {
        if (HasAllLives)
            return;
        AudioManager.Instance?.PlayUiClip("tap");
        FillLifesPopUp.OpenPanel(source);
    }

    /// <summary>
    /// Matches the signature of OnEnergyChanged; the argument has no effect.
    /// </summary>
    private void UpdateLives(bool saveCloud) => UpdateLives();

    private void DrawLives()
    {
        var isInfinite = Energy.HasInfiniteEnergy();
        infiniteLives.SetShown(isInfinite);
        normalLives.SetShown(!isInfinite);
        updatingTimer = !isInfinite && !HasAllLives;
        // No real time equals -1, because ShowTime never goes below 0, so the next call must write
        // its label.
        secondsOnShow = -1;
        if (!isInfinite)
            DrawSlots(Energy.CurrentEnergy);
        else if (!infiniteClock.IsRunning)
            infiniteClock = Run(CountInfiniteLivesDown());
        // A second clock beside the first would check for due lives twice a frame.
        if (updatingTimer && !livesClock.IsRunning)
            livesClock = Run(CountToNextLife());
    }

    private void DrawSlots(int lives)
    {
        foreach (var (slot, image) in lifeImages.Index())
            image.SetPicture(slot < lives ? FullLife : EmptyLife);
        // Without lives the plus appears, the pill gets wider padding on the right and the timer
        // shifts right.
        plusLivesButton.SetShown(lives == 0);
        livesBanner.Padding = livesBanner.Padding with { Right = lives == 0 ? 40 : 20 };
        livesTimer.Position = livesTimer.Position with { X = lives == 0 ? TimerShiftWithoutLives : 0 };
        livesTimer.SetShown(!HasAllLives);
        ShowTimeToNextLife();
    }

    // One life a frame, so that those that came due during an absence all arrive.
    private IEnumerator<Wait> CountToNextLife()
    {
        for (var frame = 0; frame < 3; frame++)
            yield return Wait.Frame;
        while (updatingTimer)
        {
            if (!HasAllLives && Energy.GetNextLifeSpan() <= TimeSpan.Zero)
                GiveDueLife();
            ShowTimeToNextLife();
            yield return Wait.Frame;
        }
    }

    private void GiveDueLife()
    {
        Hub.AddHeart();
        // A full row leaves nothing to refill, so an open panel is closed.
        if (HasAllLives && FillLifesPopUp.Node.IsActive)
            FillLifesPopUp.Close();
    }

    private IEnumerator<Wait> CountInfiniteLivesDown()
    {
        while (Energy.HasInfiniteEnergy())
        {
            ShowTime(infiniteLivesRemainingTime, Energy.GetRemainingInfiniteEnergyTime());
            yield return Wait.Frame;
        }
        // Infinite lives have run out: this brings back the hearts and, if some are missing,
        // starts their clock.
        DrawLives();
    }

    private void ShowTimeToNextLife()
    {
        if (HasAllLives)
            lifeRechargeTime.Text = "MAX";
        else
            ShowTime(lifeRechargeTime, Energy.GetNextLifeSpan());
    }

    private void ShowTime(Label label, TimeSpan span)
    {
        // Fractions are dropped and negative spans become 0. Spans of 61.8 and 61.2 seconds both
        // give 61, so the second leaves the label untouched.
        var seconds = Math.Max(0, (long)span.TotalSeconds);
        if (seconds != secondsOnShow)
            label.Text = GameUtils.TimeSpanToString(TimeSpan.FromSeconds(seconds));
        secondsOnShow = seconds;
    }
}
