/*
 * Handles the gates of the levels tab. The unlock button, or the end of an unlock animation, leads
 * to UnlockButtonAction, which opens the selected gate or highlights a level to play instead.
 * DeliverKey flies a newly won key from its level to the last shown button, and
 * CelebrateFullRestaurant raises the reward event once that button's animation is over.
 */
namespace LadleLane.Game.Map.Levels;

// Keys: their flight to the next gate, opening that gate, and the way to the next one.
public sealed partial class RestaurantLevelsDetails
{
    private Routine opening;

    /// <summary>Opens the selected gate, or else points out where to play next.</summary>
    public void UnlockButtonAction()
    {
        PlaySound("play");
        // The plate test comes first, so UnlockKeys is not read for the final plate.
        if (levelSelectors[currentIndex].IsFinalLevelPlate() || Progress.GetKeys() < currentRestaurantLevels[currentIndex].UnlockKeys)
            HighlightLevel(Record.NextKeyLevelIndex);
        else if (Record.UnlockLevel(currentIndex))
            UpdateRestaurantLevels();
        else if (Record.GetCurrentRestaurantFarmLevel() is >= 0 and var farm)
            HighlightLevel(farm);
        else
            HighlightLevel(Record.NextKeyLevelIndex >= 0 ? Record.NextKeyLevelIndex : Record.GetFirstAvailableLevelIndex());
    }

    /// <summary>
    /// An index outside the shown buttons falls back to the first: with 12 shown, both -1 and 12
    /// highlight button 0.
    /// </summary>
    public void HighlightLevel(int index) => levelSelectors[index >= 0 && index < shownButtons ? index : 0].HighlightLevel();

    private void OnUnlockLevels(float animDuration, int child)
    {
        PlaySound("unlock");
        currentIndex = child;
        SetSelectionRect(child);
        // Kept so that Destroyed can stop the routine and turn input back on.
        opening = Hub.Run(WaitForUnlockAnim(animDuration));
    }

    private IEnumerator<Wait> WaitForUnlockAnim(float duration)
    {
        // Selecting the gate may be the last step of a fill, which turns input back on as it ends.
        Stage.Current.Input.IsEnabled = false;
        yield return Wait.Frame;
        Stage.Current.Input.IsEnabled = false;
        yield return Wait.Seconds(duration / 2);
        Stage.Current.Input.IsEnabled = true;
        UnlockButtonAction();
    }

    private IEnumerator<Wait> DeliverKey()
    {
        var last = shownButtons - 1;
        // Clamped to a shown button: with 12 shown, a key level of 15 becomes 11.
        var keyLevel = Math.Min(Hub.KeyLevelIndex, last);
        var (origin, target) = (levelSelectors[keyLevel], levelSelectors[last]);
        yield return Wait.For(ActivateLevelButtons(keyLevel));
        Hub.JustWonKey = false;
        yield return Wait.For(ScrollToLevel(keyLevel));
        yield return Wait.Seconds(0.5f);
        origin.HideKeyGroup();
        yield return Wait.For(AnimateKey(origin.GetKeyTransform(), target.GetPlateTransform()));
        target.UpdateKeysText();
    }

    private IEnumerator<Wait> AnimateKey(Node from, Node to)
    {
        // Placed before it is shown, so the key pops in over its level.
        keyAnim.Node.WorldPosition = from.WorldPosition;
        keyAnim.Show();
        yield return Wait.Seconds(Motions.PopIn.Length);
        yield return Wait.For(keyAnim.PlayAnimation(from, to));
        PlaySound("key");
        keyAnim.Hide();
    }

    private IEnumerator<Wait> CelebrateFullRestaurant()
    {
        PlaySound("unlock");
        Log.Info($"lastLevelUnlockIndex: {shownButtons}");
        yield return Wait.For(levelSelectors[shownButtons - 1].CompleteRestaurantAnimation());
        OnGiveFullRestaurantReward?.Invoke();
    }
}
