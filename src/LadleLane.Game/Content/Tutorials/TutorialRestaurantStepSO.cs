namespace LadleLane.Game.Content.Tutorials;

public sealed class TutorialRestaurantStepSO
{
    public RestaurantStepType RestaurantStepType { get; set; }

    /// <summary>The item whose button, cooker or plate the step unblocks and points at.</summary>
    public UpgradableSO? KitchenElement { get; set; }

    /// <summary>Also light up the first waiting customer's order.</summary>
    public bool CustomerMenuCircle { get; set; }

    /// <summary>The text key of what the chef says; empty for no speech bubble.</summary>
    public string StepText { get; set; } = "";

    public Vector2 ChefPosition { get; set; }

    /// <summary>Mirrors the speech bubble, though not its text.</summary>
    public bool Reverse { get; set; }

    public bool EnableHand { get; set; }
    public bool FlipHand { get; set; }

    /// <summary>Degrees.</summary>
    public float HandRotation { get; set; }
}
