using System.Text.Json;
using System.Text.Json.Serialization;

namespace LadleLane.Game.Content.Loading;

/// <summary>
/// The shapes of the content files. People write them, so comments are welcome and a misspelt field is an error.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    AllowDuplicateProperties = false,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(GameSettingsSO))]
[JsonSerializable(typeof(GameIDsSO))]
[JsonSerializable(typeof(InAppSO))]
[JsonSerializable(typeof(CustomersSO))]
[JsonSerializable(typeof(PowerUpPricesSO))]
[JsonSerializable(typeof(AchievementRow[]))]
[JsonSerializable(typeof(RewardTables))]
[JsonSerializable(typeof(WorldFile))]
[JsonSerializable(typeof(WorldMapFile))]
[JsonSerializable(typeof(RouteMapFile))]
[JsonSerializable(typeof(FestivalMapFile))]
[JsonSerializable(typeof(RestaurantFile))]
[JsonSerializable(typeof(LevelTable))]
[JsonSerializable(typeof(Dictionary<string, TutorialEntry>), TypeInfoPropertyName = "Tutorials")]
[JsonSerializable(typeof(RouteFile))]
[JsonSerializable(typeof(FestivalFile))]
internal sealed partial class ContentJson : JsonSerializerContext;
