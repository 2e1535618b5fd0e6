namespace LadleLane.Game.Level.Boosts;

/// <summary>
/// The bubble over a locked boost's toggle. It closes by itself after a while, with its closing animation or at once,
/// and is hidden when that animation ends.
/// </summary>
public sealed class BoostUnlockBubbleEvents : Component
{
    private readonly float openSeconds;
    private readonly bool closesWithAnimation;
    private readonly Label text = Ui.Text(Theme.Body with { Size = 30 }).Sized(380, 0);
    private readonly Animator animator;
    private Routine closeTimer;

    public BoostUnlockBubbleEvents(float openSeconds = 2.5f, bool closesWithAnimation = true)
    {
        this.openSeconds = openSeconds;
        this.closesWithAnimation = closesWithAnimation;
        animator = new Animator { RealTime = true }
            .State("Open", Motions.PopIn)
            .State("Close", Motions.PopOut.Calls(Motions.PopOut.Length, DeactivateBubbleEvent));
        // On a canvas, or the neighbouring toggles would be drawn over it.
        Node.Floating().Hidden().At(Anchor.Top, 0, 0).OnCanvas(Depth.Rewards - 1).Carrying(animator)
            .With(Ui.Bubble(Anchor.Bottom, text).Pivoted(Anchor.Bottom).At(0, 26));
    }

    public void Open(string hint)
    {
        text.Text = hint;
        this.Show();
        animator.Play("Open");
        closeTimer.Stop();
        closeTimer = Run(CloseLater());
    }

    public void Close()
    {
        closeTimer.Stop();
        if (Node.IsActive && animator.CurrentState != "Close")
            animator.Play("Close");
    }

    public void DeactivateBubbleEvent() => this.Hide();

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.RealSeconds(openSeconds);
        if (closesWithAnimation)
            animator.Play("Close");
        else
            this.Hide();
    }
}
