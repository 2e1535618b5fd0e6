/*
 * Builds lazy routines: nothing is applied until the caller first advances one.
 */
namespace LadleLane.Engine.Animation;

/// <summary>Routines that call back every frame with a progress from 0 to exactly 1.</summary>
public static class Tween
{
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply) => Steps(seconds, apply, realTime: false);

    public static IEnumerator<Wait> OverRealTime(float seconds, Action<float> apply) => Steps(seconds, apply, realTime: true);

    private static IEnumerator<Wait> Steps(float seconds, Action<float> apply, bool realTime)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += realTime ? Clock.RealDeltaTime : Clock.DeltaTime)
        {
            apply(elapsed / seconds);
            yield return Wait.Frame;
        }

        // The loop ends before progress reaches 1, so the end is applied here. With zero seconds
        // this is the one call, made without a wait.
        apply(1);
    }
}
