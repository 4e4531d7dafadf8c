using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevand.FrontEnd.Leagues;

/// <summary>Seasons and save slots as they are stored in the settings.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(SeasonProgress))]
[JsonSerializable(typeof(LeagueSlotData))]
[JsonSerializable(typeof(JsonElement?))]
[JsonSerializable(typeof(JsonElement[]))]
[JsonSerializable(typeof(int?))]
[JsonSerializable(typeof(string))]
internal sealed partial class SaveJson : JsonSerializerContext;
