/*
 * Animates lives won and lost on top of the hearts row. OnFillHats and OnOneHat share FlyHearts,
 * which redraws the lives either at once or, through Fly, after landing. HatLostFeedback blocks
 * input and places a heart on the emptied slot, and ShowLostHat drops it once the loading screen
 * hides. EndLostHat gives input back, both after the drop and when the bar is hidden midway.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Widgets.Currency;

// Hearts that fly into their slots, and the one that falls out after a lost level. Only a map shows them.
public sealed partial class CurrencyUI
{
    private const float FlightSeconds = 0.8f;
    private const float SettleSeconds = 1 / 3.5f;
    private const float LandingScale = 1.1f;

    private static readonly Clip Falling = new Clip(1.1f)
        .Scale("", (0, 1), (0.3f, 1.7f))
        .Rotation("", (0.3f, 0), (0.38f, 12), (0.46f, -12), (0.54f, 8), (1.1f, -50))
        .Y("", (0, 0), (0.3f, -16), (0.55f, -16), (1.4f, -420))
        .Opacity("", (0.75f, 1), (1.1f, 0));

    private Node flyingHearts = null!;
    private Image lostHat = null!;
    /// <summary>
    /// Set only while this bar has input turned off, so that EndLostHat, which runs at every hide,
    /// doesn't enable input that something else disabled.
    /// </summary>
    private bool holdsInput;

    public void OnFillHats(Vector2 from) => FlyHearts(from, lifeImages.Length, heart => heart);

    /// <summary>
    /// The last filled slot: with 3 lives, index 2. The clamp keeps the index valid at zero lives
    /// or above the row's length.
    /// </summary>
    public void OnOneHat(Vector2 from) => FlyHearts(from, 1, _ => Math.Clamp(Energy.CurrentEnergy - 1, 0, lifeImages.Length - 1));

    private void FlyHearts(Vector2 from, int count, Func<int, int> slotOf)
    {
        if (!isOnMap || !Run(Fly(from, count, slotOf)).IsRunning)
            UpdateLives();
    }

    private IEnumerator<Wait> Fly(Vector2 from, int count, Func<int, int> slotOf)
    {
        var hearts = Enumerable.Range(0, count).Select(_ => flyingHearts.Add(Ui.Icon(FullLife, HeartSize)).Node).ToList();
        void Place(float share, float scale)
        {
            // Slots are looked up at every step, so the hearts follow a bar that moves.
            for (var i = 0; i < count; i++)
                hearts[i].Scaled(scale).WorldPosition = Vector2.Lerp(from, lifeImages[slotOf(i)].Node.WorldPosition, share);
        }

        Place(0, 1);
        yield return Wait.For(Tween.OverRealTime(FlightSeconds, share => Place(share, float.Lerp(1, LandingScale, share))));
        AudioManager.Instance?.PlayUiClip("life");
        yield return Wait.For(Tween.OverRealTime(SettleSeconds, share => Place(1, float.Lerp(LandingScale, 1, share))));
        hearts.ForEach(heart => heart.Destroy());
        UpdateLives();
    }

    private void HatLostFeedback()
    {
        holdsInput = true;
        Stage.Current.Input.IsEnabled = false;
        SceneLoader.OnLoadSceneHide += ShowLostHat;
        Hub.ResetHatLost();
        Run(PlaceLostHat());
    }

    private IEnumerator<Wait> PlaceLostHat()
    {
        yield return Wait.Frame;
        // With 3 lives left, index 3 is the first empty slot. A full row has none, and the index
        // would run past the array.
        if (Energy.HasInfiniteEnergy() || Energy.CurrentEnergy >= lifeImages.Length)
            yield break;
        lostHat.Node.WorldPosition = lifeImages[Energy.CurrentEnergy].Node.WorldPosition;
        lostHat.Show();
    }

    private void ShowLostHat()
    {
        SceneLoader.OnLoadSceneHide -= ShowLostHat;
        Run(DropLostHat());
    }

    private IEnumerator<Wait> DropLostHat()
    {
        lostHat.React(Falling);
        yield return Wait.RealSeconds(Falling.Length);
        EndLostHat();
    }

    private void EndLostHat()
    {
        // Removing a handler that is already gone does nothing, so this can run at any time.
        SceneLoader.OnLoadSceneHide -= ShowLostHat;
        lostHat.Hide();
        if (holdsInput)
            Stage.Current.Input.IsEnabled = true;
        holdsInput = false;
    }

    private void EndLifeAnimations()
    {
        EndLostHat();
        foreach (var heart in flyingHearts.Children)
            heart.Destroy();
    }
}
