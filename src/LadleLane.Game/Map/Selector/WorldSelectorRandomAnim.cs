namespace LadleLane.Game.Map.Selector;

/// <summary>Shows a decoration for the length of its clip, again and again with a pause between.</summary>
public sealed class WorldSelectorRandomAnim(IElement animated, Clip animationClip, float animationsTime) : Component
{
    protected override void Created() => Run(Repeat());

    private IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            animated.Hide();
            yield return Wait.Seconds(animationsTime);
            animated.Show();
            yield return Wait.Seconds(animationClip.Length);
        }
    }
}
