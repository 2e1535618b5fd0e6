using System.Text.Json.Serialization;

namespace LadleLane.Engine.Audio.Synthesis;

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(EffectRecipe))]
[JsonSerializable(typeof(Song))]
[JsonSerializable(typeof(Dictionary<string, Instrument>), TypeInfoPropertyName = "Instruments")]
internal sealed partial class SoundJson : JsonSerializerContext;
