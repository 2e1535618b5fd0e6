namespace LadleLane.Game.Kitchen.Art;

/// <summary>Lets a clip hide its own node when it is done.</summary>
public sealed class DisableAnimations : Component
{
    public void DisableAnimation() => this.Hide();
}
