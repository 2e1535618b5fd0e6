namespace LadleLane.Game.Widgets;

/// <summary>On a dense screen a press may wander further before it counts as a drag.</summary>
public sealed class DragThresholdAdjuster(int defaultValue = 14) : Component
{
    private const float ReferenceDotsPerInch = 160;

    protected override void Started() =>
        Stage.Current.Input.DragThreshold = Math.Max(defaultValue, (int)(Stage.Current.Host.DotsPerInch * defaultValue / ReferenceDotsPerInch));
}
