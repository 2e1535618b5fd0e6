namespace LadleLane.Game.Content.Levels;

/// <summary>One playable variant of a level. Times are seconds of game time.</summary>
public partial class LevelDifficultySO
{
    /// <summary>Where the variant stands in its file, for logs and content checks.</summary>
    public string Name { get; set; } = "";

    /// <summary>Winning it gives one of the world's keys.</summary>
    public bool TicketLevel { get; set; }

    /// <summary>The wait for the first customer.</summary>
    public float LevelStartTime { get; set; }

    public int NumberCustomers { get; set; }

    /// <summary>The length of a timed level; at 0 the level ends with its last customer.</summary>
    public float Time { get; set; }

    public int MaxConcurrentCustomers { get; set; }
    public float CustomersMovementSpeed { get; set; }
    public float CustomersWaitTime { get; set; }

    /// <summary>The share of their patience that customers get back with each dish.</summary>
    public float IncreaseTimePercent { get; set; }

    /// <summary>The time between two arrivals.</summary>
    public float QueueTime { get; set; }

    // The goals: exactly one is above 0.
    public int Coins { get; set; }
    public int Dishes { get; set; }
    public int Likes { get; set; }
    public int Combos { get; set; }

    // The restrictions.
    public bool CustomersCantGo { get; set; }
    public bool NoBurn { get; set; }
    public bool NoGarbage { get; set; }

    /// <summary>What all the orders of a coin level should be worth without upgrades.</summary>
    public int LevelCoins { get; set; }

    /// <summary>How many dishes are ordered on a dish level.</summary>
    public int LevelDish { get; set; }

    // The weights of orders of one, two and three dishes on all other levels.
    public float OnePlate { get; set; }
    public float TwoPlate { get; set; }
    public float ThreePlate { get; set; }

    /// <summary>By zone, the most portions of its dish in one order.</summary>
    public int[] MaxPlates { get; set; } = [];

    public TutorialLevelSO? Tutorial { get; set; }
    public EventLevel? EventLevel { get; set; }

    /// <summary>The level that holds this variant; an event variant has none.</summary>
    public LevelSO? Level { get; private set; }

    public virtual VariantKind Kind => VariantKind.Plain;

    /// <summary>The largest order size that has a weight.</summary>
    public int LargestOrder => ThreePlate != 0 ? 3 : TwoPlate != 0 ? 2 : OnePlate != 0 ? 1 : 0;

    public void InitLevelDifficultySettings(LevelSO level) => Level = level;

    public bool IsLevelTutorial() => Tutorial is not null;
}

/// <summary>The class of variant that a restaurant's level manager expects.</summary>
public enum VariantKind { Plain, LuckyDuck, Alice }
