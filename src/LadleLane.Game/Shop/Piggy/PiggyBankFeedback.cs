/*
 * Plays the breaking of the bank over the whole screen. Present sets the number and shows the
 * overlay, where the hammer swings in a loop until a press raises "Claimed". The breaking clip
 * then calls Burst at the blow and FinishAnimation at its end, which lowers the flag, hides the
 * overlay and raises OnFinishAnimation. The controller pays out a free bank on that event, so the
 * clip has to reach its last call.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Shop.Piggy;

/// <summary>The claim animation: at the player's press a hammer breaks the bank open. It only shows the gems.</summary>
public sealed class PiggyBankFeedback : Component
{
    /// <summary>
    /// The moment of impact, in seconds: the picture change, the squash, the growing amount and the
    /// burst are all timed from it. The hammer's neighbouring keys are fixed at 0.35 and 0.8, so it
    /// has to stay between them.
    /// </summary>
    private const float Blow = 0.5f;
    /// <summary>
    /// Has to outlast the latest key, which is Blow + 0.6 = 1.1 seconds; the rest of the time shows
    /// the result.
    /// </summary>
    private const float Length = 2.2f;

    private static readonly ParticleStyle Gems = new(RewardIcons.Gem)
    {
        Burst = 30,
        Speed = (500, 1000),
        Direction = (40, 140),
        Size = (44, 80),
        Spin = (-200, 200),
        Gravity = 1500,
        Lifetime = (1, 1.5f),
        RealTime = true,
    };

    private readonly Label feedbackText = Ui.Cheer(size: 96);
    /// <summary>
    /// Showing the overlay must not set the gems off; they wait for Burst.
    /// </summary>
    private readonly Particles gems = new(Gems) { PlaysWhenShown = false };
    private readonly Animator feedbackAnimator;

    public PiggyBankFeedback()
    {
        // The clips below find their nodes by the names given here, so a name has to change in
        // both places.
        Node.Stretched().Hidden().OnCanvas(Depth.Rewards).With(
            new Swatch(Theme.Dim.WithAlpha(0.9f)).Stretched(),
            Ui.Showcase(Ui.Icon("ui/shop#piggy-full", 520).Named("Pig")).At(0, 80),
            Ui.Icon("ui/shop#hammer", 340).Named("Hammer").Pivoted(new Vector2(0.25f, 0.1f)).At(250, 150),
            gems.At(0, 100),
            Ui.Amount("gem", feedbackText, 110).Named("Amount").At(0, -270),
            Ui.Outlined("PiggyBank.Break", 48).Named("Hint").At(0, -400));
        // The press area is the overlay itself, not a button on it.
        Ui.Pressable(this, OnRewardButton).Bounce = 0;

        var waiting = new Clip(1.2f).Rotation("Hammer", (0, 0), (0.6f, 14), (1.2f, 0)).Scale("Hint", (0, 1), (0.6f, 1.06f), (1.2f, 1)).Looping();
        var breaking = new Clip(Length)
            .Rotation("Hammer", (0, 0), (0.35f, -25), (Blow, 100), (0.8f, 70)).Opacity("Hammer", (0.65f, 1), (0.9f, 0)).Opacity("Hint", (0, 1), (0.2f, 0))
            .Pictures("Pig", (0, Picture.Named("ui/shop#piggy-full")), (Blow, Picture.Named("ui/shop#piggy-broken")))
            .Scale("Pig", (Blow - 0.05f, 1), (Blow + 0.05f, 0.85f), (Blow + 0.25f, 1.12f), (Blow + 0.45f, 1))
            .Scale("Amount", (Blow, 1), (Blow + 0.25f, 1.35f), (Blow + 0.6f, 1.15f))
            .Calls(Blow, Burst).Calls(Length, FinishAnimation);
        feedbackAnimator = Node.Attach(new Animator { RealTime = true }
            .State("Waiting", waiting).State("Breaking", breaking).OnBool("Claimed", true, to: "Breaking", from: "Waiting"));
    }

    public event Action? OnFinishAnimation;

    public void Present(int amount)
    {
        feedbackText.SetNumber(amount);
        this.Show();
    }

    /// <summary>
    /// More presses during the breaking do no harm: the flag is already up, and no transition leads
    /// from "Breaking".
    /// </summary>
    public void OnRewardButton() => feedbackAnimator.SetBool("Claimed", true);

    public void FinishAnimation()
    {
        // Lowered before hiding, so that the next Present waits for a new press.
        feedbackAnimator.SetBool("Claimed", false);
        this.Hide();
        OnFinishAnimation?.Invoke();
    }

    private void Burst()
    {
        AudioManager.Instance.PlayUiClip("reward-big");
        gems.Play();
    }
}
