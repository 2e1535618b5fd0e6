namespace LadleLane.Game.Kitchen.Timers;

/// <summary>Counts until food is cooked. The instant-cook boost ends it early.</summary>
public sealed class CookTimer() : Timer(Color.Hex(0x5cc22e))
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

            // Without a boost the burn timer takes this one's place, so there is nothing to animate.
            if (Hub.BlockNoBurn || Hub.BlockInstantCook)
            {
                PlayOut();
                yield return LeaveAnimation;
            }
        }

        yield return Wait.EndOfFrame;
        TimerFinish();
        this.Hide();
    }
}
