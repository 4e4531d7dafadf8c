using System.Text.Json.Serialization;

namespace Brevand.Services.Analytics;

/// <summary>What the local analytics write. The custom properties of an impression may be of any of these types.</summary>
[JsonSerializable(typeof(ImpressionRecord))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
internal sealed partial class AnalyticsJson : JsonSerializerContext;
