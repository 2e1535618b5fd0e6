using System.Text.Json.Serialization;
using LadleLane.Game.App;

namespace LadleLane.Game.Content.Settings;

/// <summary>Game-wide tuning, and the way to the catalogue, the cake oven and the video placements.</summary>
public sealed class GameSettingsSO
{
    /// <summary>On a timed level nobody new comes in during these last seconds.</summary>
    public int CloseRestaurantTime { get; set; }

    /// <summary>Seconds within which a second press throws food away.</summary>
    public float GarbageClickTime { get; set; }

    /// <summary>Seconds after a sale during which its plate cannot be thrown away.</summary>
    public float BlockGarbagePlateTime { get; set; }

    /// <summary>The coins that one gem buys.</summary>
    public float GemToCoin { get; set; }

    public int LoadingTips { get; set; }
    public float TipsReloadTime { get; set; }
    public int MaxQuestPerDay { get; set; }
    public int MaxHearts { get; set; }
    public int HeartRecoveryTime { get; set; }

    /// <summary>The first is the fallback.</summary>
    public List<SystemLanguage> SupportedLanguanges { get; set; } = [];

    public string PlayerID { get; set; } = "";
    public string WorldID { get; set; } = "";
    public string AchievementID { get; set; } = "";
    public string AssetBundleID { get; set; } = "";

    /// <summary>The mixer level of a muted channel, in decibels.</summary>
    public float MuteAudio { get; set; } = Mixer.Silence;

    public string LivesNotificationID { get; set; } = "";
    public string CakesNotificationID { get; set; } = "";
    public string DailyRewardNotificationID { get; set; } = "";
    public string WelcomeBack3NotificationID { get; set; } = "";
    public string WelcomeBack7NotificationID { get; set; } = "";
    public string WelcomeBack14NotificationID { get; set; } = "";
    public string WelcomeBack30NotificationID { get; set; } = "";

    public string AssetBundleVersion { get; set; } = "";
    public int LevelsToBackgroundDownload { get; set; }

    public SpendBand SegmentationTier1 { get; set; }
    public SpendBand SegmentationTier2 { get; set; }
    public int NonPayerCoinRewardProbability { get; set; }
    public int PayerCoinRewardProbability { get; set; }

    /// <summary>Minutes between two coin-doubling videos for players who watch many.</summary>
    public int CoinAdWhaleTime { get; set; }

    public int WelcomeBackDaysCooldown { get; set; }

    public PieceOfCakeSO PieceOfCakeSO { get; set; } = new();
    public AdsPlacementSO AdsPlacements { get; set; } = new();

    [JsonIgnore]
    public InAppSO InAppSO { get; set; } = new();
}

/// <summary>A range of total spending, in cents.</summary>
public readonly record struct SpendBand(float Low, float High);
