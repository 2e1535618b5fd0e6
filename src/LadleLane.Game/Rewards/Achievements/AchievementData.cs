using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Rewards.Achievements;

/// <summary>The player's counter for one achievement, and the tier being worked on.</summary>
public sealed class AchievementData(AchievementType type, PlateType plate, int world, int quantity = 0, int tier = 0)
    : ISerializable<SerializableAchievementData>
{
    public const int Tiers = 3;

    public AchievementData(SerializableAchievementData sad)
        : this((AchievementType)sad.AchievementType, (PlateType)sad.PlateType, sad.WinStarsWorld, sad.CurrentQuantity, sad.CurrentLevel) =>
        AchievementShown = sad.AchievementShown != 0;

    public AchievementType AchievementType { get; } = type;

    /// <summary>The dish that a <see cref="AchievementType.Plates"/> record counts.</summary>
    public PlateType PlateType { get; } = plate;

    /// <summary>The world whose stars a <see cref="AchievementType.WinStars"/> record counts.</summary>
    public int WinStarsWorld { get; } = world;

    public int CurrentQuantity { get; private set; } = quantity;

    /// <summary>The tier being worked on; <see cref="Tiers"/> once all are claimed.</summary>
    public int CurrentLevel { get; private set; } = tier;

    /// <summary>Reaching the current tier has been announced.</summary>
    public bool AchievementShown { get; private set; }

    /// <summary>The current tier can be claimed.</summary>
    public bool CompleteAchievement { get; private set; }

    public AchievementSO? AchievementSO { private get; set; }

    /// <summary>The level in play has spoilt a run of clean wins.</summary>
    internal bool FailQuest { get; set; }

    /// <summary>Once a definition is bound, this counts only while its manager allows it.</summary>
    public void AddQuantity(int amount)
    {
        if (AchievementSO?.Manager is not { EnableAddAchievement: false })
            CurrentQuantity += amount;
    }

    public void CheckAchievementComplete() =>
        CompleteAchievement = CurrentLevel < Tiers && AchievementSO is { } definition && CurrentQuantity >= definition.Quantity[CurrentLevel];

    public void ClaimAchievement()
    {
        AchievementShown = false;
        CurrentLevel++;
        CheckAchievementComplete();
    }

    public void SetAchievementShown(bool shown) => AchievementShown = shown;

    public void SetQuantity(int quantity) => CurrentQuantity = quantity;

    public void ResetQuantity() => CurrentQuantity = 0;

    public void Reset()
    {
        AchievementShown = false;
        CurrentQuantity = 0;
        CurrentLevel = 0;
    }

    public SerializableAchievementData Serialize(bool local) => new()
    {
        AchievementType = (int)AchievementType,
        PlateType = (int)PlateType,
        WinStarsWorld = WinStarsWorld,
        CurrentQuantity = CurrentQuantity,
        CurrentLevel = CurrentLevel,
        AchievementShown = Flag.From(AchievementShown),
    };

    /// <summary>The dish and the world tell records apart only for the kinds that use them.</summary>
    internal bool Is(AchievementType type, PlateType plate, int world) =>
        type == AchievementType
        && (type != AchievementType.Plates || plate == PlateType)
        && (type != AchievementType.WinStars || world == WinStarsWorld);
}
