/*
 * Shows how many keys the next restaurant still needs and, once there are enough, plays its
 * unlocking. UpdateText must come first, as it hands over the building's picture and index that
 * the ceremony uses. Ceremony then runs two animations in step: the marker's own, and the
 * building's, which reports back through UnlockRestaurantEventListener when the colours are due.
 * Input is off meanwhile and returns in Hidden.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Map.Buildings;

/// <summary>Stands at the next restaurant, counts the keys towards it and plays its unlock ceremony.</summary>
public sealed partial class NewRestaurantPanel : Component
{
    private const string UnlockClip = "UnlockRestaurantPanel";

    private Label neededKeys = null!;
    private Button unlockButton = null!;
    private Animator unlockAnimation = null!;
    private Node unlockParticles = null!;
    private Image restaurantImage = null!;
    private int restaurantIndex;
    /// <summary>
    /// Holds Ceremony between the building's trigger and the colour moment; SetRestaurantImageColor
    /// clears it.
    /// </summary>
    private bool waitForAnimation;
    private bool isInCeremony;

    public static event Action<int>? OnNewRestaurantUnlocked;

    /// <summary>How long the celebration plays over the building, in seconds, before the restaurant is announced.</summary>
    public float WaitForParticlesTime { get; set; } = 2.5f;

    public void UpdateText(int targetKeys, int restaurantIndex, Image nextRestaurantImage)
    {
        (restaurantImage, this.restaurantIndex) = (nextRestaurantImage, restaurantIndex);
        var keys = GameController.Instance.PlayerData.Progress.GetKeys();
        neededKeys.Text = $"{keys}/{targetKeys}";
        unlockParticles.Hide();
        unlockButton.SetShown(keys >= targetKeys);
        // Enough keys turn the picture grey, ready for the ceremony to bring its colours back.
        if (keys >= targetKeys)
            restaurantImage.Node.IsGrey = true;
    }

    public Button GetUnlockButton() => unlockButton;

    public void OnUnlockButton()
    {
        if (!isInCeremony)
            Run(Ceremony());
    }

    public void SetRestaurantImageColor() => waitForAnimation = false;

    // Input comes back here, so that it also does when the scene is left in mid-ceremony.
    protected override void Hidden()
    {
        // Input is switched on only if this ceremony switched it off, so that hiding an idle
        // marker leaves it alone.
        if (isInCeremony)
            Stage.Current.Input.IsEnabled = true;
        isInCeremony = false;
    }

    private IEnumerator<Wait> Ceremony()
    {
        var listener = restaurantImage.Node.FindAbove<UnlockRestaurantEventListener>()!;
        // Raised before the building is triggered; set any later, it could overwrite the signal
        // and the wait below would not end.
        isInCeremony = waitForAnimation = true;
        listener.OnSetImageColor += SetRestaurantImageColor;
        unlockButton.Hide();
        Stage.Current.Input.IsEnabled = false;
        unlockAnimation.Play(UnlockClip);
        // Half of the 1.4 s clip, so the building starts to move at 0.7 s, while the lock is still
        // shaking.
        yield return Wait.Seconds(unlockAnimation.LengthOf(UnlockClip) / 2);

        AudioManager.Instance.PlaySfxClip("unlock-restaurant");
        restaurantImage.Node.FindAbove<Animator>()!.SetTrigger("Unlock");
        yield return Wait.Until(() => !waitForAnimation);

        unlockParticles.Show();
        yield return Wait.EndOfFrame;
        restaurantImage.Node.IsGrey = false;
        // The listener belongs to the building, so the handler is taken off again and does not
        // pile up there.
        listener.OnSetImageColor -= SetRestaurantImageColor;
        yield return Wait.Seconds(WaitForParticlesTime);

        // The announcement goes out before the save, so that what its handlers change at once can
        // be saved with it. Hiding comes last, as it ends the ceremony and frees the input.
        OnNewRestaurantUnlocked?.Invoke(restaurantIndex);
        yield return Wait.EndOfFrame;
        GameController.Instance.DataManager.RequestLocalSave();
        this.Hide();
    }
}
