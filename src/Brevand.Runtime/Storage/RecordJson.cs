using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brevand.Runtime.Storage;

/// <summary>A line of a record of events.</summary>
[JsonSerializable(typeof(JsonObject))]
internal sealed partial class RecordJson : JsonSerializerContext;
