using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevand.Runtime.Storage;

/// <summary>The stored settings: one indented object of whole numbers, texts and values carried along unread.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(SortedDictionary<string, object>))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(JsonElement))]
internal sealed partial class SettingsJson : JsonSerializerContext;
