namespace LadleLane.Game.Content.Tutorials;

/// <summary>The script of an in-level tutorial. A replayed level ignores it.</summary>
public sealed class TutorialLevelSO
{
    /// <summary>The name by which variants refer to it.</summary>
    public string Name { get; set; } = "";

    public bool CantBurn { get; set; }

    /// <summary>The combo meter never runs out between two sales.</summary>
    public bool EasyCombo { get; set; }

    /// <summary>A customer whose patience runs out still waits for the rest of its order.</summary>
    public bool BlockCustomers { get; set; }

    /// <summary>How many customers already stand at the counter when the level starts.</summary>
    public int InstanceCustomers { get; set; }

    /// <summary>Those customers start with a quarter of their patience.</summary>
    public bool LowTimer { get; set; }

    /// <summary>Plates that are already filled when the level starts.</summary>
    public TutorialPlate[] TutorialPlates { get; set; } = [];

    /// <summary>The first customers, with fixed orders.</summary>
    public TutorialCustomerSO[] TutorialCustomers { get; set; } = [];

    public TutorialRestaurantStepSO[] TutorialSteps { get; set; } = [];
}
