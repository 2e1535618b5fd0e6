/*
 * Raises the start event, fills the dial frame by frame unless the instant-cook boost cuts it
 * short, then raises the finish event and hides.
 */
namespace LadleLane.Game.Kitchen.Timers;

/// <summary>Counts until a drink is full again.</summary>
public sealed class RefillTimer() : Timer(Color.Hex(0x3aa6e6))
{
    protected override IEnumerator<Wait> TimeCount()
    {
        TimerStart();
        if (!Hub.BlockInstantCook)
        {
            Animator.SetBool("TimerIn", true);
            while (Lerp < 1 && !Hub.BlockInstantCook)
            {
                Tick();
                yield return Wait.Frame;
            }

            PlayOut();
        }

        // Keeps start and finish a frame apart even when the boost skips the count.
        yield return Wait.Frame;
        TimerFinish();
        if (!Hub.BlockInstantCook)
            yield return LeaveAnimation;
        this.Hide();
    }
}
