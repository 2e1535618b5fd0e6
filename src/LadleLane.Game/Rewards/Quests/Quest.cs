/*
 * Holds what a quest asks for and how far it has come. The objective, target and references are
 * fixed at construction, and only CurrentProgress changes, driven by the event handlers. A new
 * quest can draw its target from TargetsOf, while a stored one brings its own through the second
 * constructor. Both are listening by the time they are built, so the owner must call
 * UnsubscribeToEvents when replacing one.
 */
using LadleLane.Game.Player;

namespace LadleLane.Game.Rewards.Quests;

/// <summary>One daily quest. It counts from the moment it is built until it is told to stop listening.</summary>
public sealed partial class Quest
{
    /// <summary>No reference, dish, world or restaurant; as a target, one drawn at random.</summary>
    public const int Unset = -1;

    private readonly PlayerProgressData progressData;

    public Quest(
        QUEST_OBJECTIVE objective,
        PlayerProgressData progress,
        int totalObjective = Unset,
        int refValue = Unset,
        int plateType = Unset,
        int targetWorld = Unset,
        int targetRestaurant = Unset)
    {
        progressData = progress;
        Objective = objective;
        // Only Unset leads to a draw, so a restored quest keeps the target it was saved with.
        TotalProgress = totalObjective == Unset ? Chance.Pick(TargetsOf(objective)) : totalObjective;
        ReferenceValue = refValue;
        PlateType = (PlateType)plateType;
        TargetWorld = targetWorld;
        TargetRestaurant = targetRestaurant;
        // Comes last because it reads Objective, TargetWorld and progressData to find the world
        // whose keys to follow.
        SubscribeToEvents();
    }

    /// <summary>
    /// Progress is set after the other constructor has run. A stored total of Unset would draw a
    /// new target there, so DailyQuestManager.Restore turns such a record away first.
    /// </summary>
    public Quest(SerializableQuest quest, PlayerProgressData progress)
        : this(
            (QUEST_OBJECTIVE)quest.Objective,
            progress,
            quest.TotalProgress,
            quest.ReferenceValue,
            quest.PlateType,
            quest.TargetWorld,
            quest.TargetRestaurant) =>
        CurrentProgress = quest.CurrentProgress;

    public QUEST_OBJECTIVE Objective { get; }

    public int CurrentProgress { get; private set; }

    public int TotalProgress { get; }

    /// <summary>The keys held at the draw, the dish's place in its restaurant, or the customer to serve.</summary>
    public int ReferenceValue { get; }

    public int TargetWorld { get; }

    public int TargetRestaurant { get; }

    public PlateType PlateType { get; }

    public bool IsQuestDone() => CurrentProgress >= TotalProgress;

    /// <summary>
    /// Progress gathered in a level still being played is left out, so a reload keeps only what was
    /// banked.
    /// </summary>
    public SerializableQuest Serialize() => new()
    {
        Objective = (int)Objective,
        CurrentProgress = CurrentProgress,
        TotalProgress = TotalProgress,
        ReferenceValue = ReferenceValue,
        TargetWorld = TargetWorld,
        TargetRestaurant = TargetRestaurant,
        PlateType = (int)PlateType,
    };

    private static int[] TargetsOf(QUEST_OBJECTIVE objective) => objective switch
    {
        QUEST_OBJECTIVE.GET_KEY => [3, 4, 5],
        QUEST_OBJECTIVE.COOK_MEAL => [20, 25, 30],
        QUEST_OBJECTIVE.USE_POWERUPS => [3, 4],
        QUEST_OBJECTIVE.WIN_STREAK => [4, 6],
        QUEST_OBJECTIVE.SEND_LIVES => [3, 5],
        QUEST_OBJECTIVE.GET_LIKES => [25, 28, 30],
        QUEST_OBJECTIVE.DISHES => [50, 55, 60],
        QUEST_OBJECTIVE.COMBO_3 => [25, 30, 35],
        QUEST_OBJECTIVE.COMBO_4 => [18, 20, 23],
        QUEST_OBJECTIVE.COMBO_5 => [13, 16, 18],
        QUEST_OBJECTIVE.SERVE_CLIENT => [8, 9, 10, 11, 12],
        _ => throw new ArgumentOutOfRangeException(nameof(objective)),
    };
}
