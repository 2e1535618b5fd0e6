/*
 * Runs the title greeting as a routine as soon as the component starts: both figures play the wave
 * once, then loop the idle animation.
 */
namespace LadleLane.Game.App.Start;

/// <summary>The two title characters greet the player, then stand about.</summary>
public sealed class SplashAnimation(Figure girl, Figure boy) : Component
{
    private const string ChinAnimationName = "Wave";
    private const string IdleAnimationName = "Idle";

    public void StartChinChin() => Run(ChinChin());

    protected override void Started() => StartChinChin();

    private IEnumerator<Wait> ChinChin()
    {
        PlayOnBoth(ChinAnimationName, loop: false);
        // Only the girl's wave is timed, so the boy turns to idle at the same moment whatever the
        // length of his own.
        yield return Wait.Seconds(girl.Duration(ChinAnimationName));
        PlayOnBoth(IdleAnimationName, loop: true);
    }

    private void PlayOnBoth(string animation, bool loop)
    {
        girl.Play(animation, loop);
        boy.Play(animation, loop);
    }
}
