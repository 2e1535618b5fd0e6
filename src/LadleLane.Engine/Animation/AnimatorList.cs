using System.Runtime.CompilerServices;

namespace LadleLane.Engine.Animation;

/// <summary>The animators of the active nodes that have something left to play, advanced once a frame.</summary>
internal sealed class AnimatorList
{
    private readonly List<Animator> animators = [];

    public void Add(Animator animator)
    {
        if (!animator.IsListed)
            animators.Add(animator);
        animator.IsListed = true;
    }

    // The hottest loop of a frame, so it is compiled fully optimised when first run rather than ahead; see docs/performance.md.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Advance()
    {
        for (var i = 0; i < animators.Count; i++)
        {
            try
            {
                animators[i].Advance();
            }
            catch (Exception fault)
            {
                Log.Fault(fault);
            }
        }

        animators.RemoveAll(static animator => !(animator.IsListed = animator.IsLive && !animator.IsResting));
    }
}
