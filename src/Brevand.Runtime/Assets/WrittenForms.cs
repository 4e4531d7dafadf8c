using System.Text.Json.Serialization;

namespace Brevand.Runtime.Assets;

/// <summary>The forms in which content writes a value more shortly, read before they are turned into the value.</summary>
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(float[]))]
[JsonSerializable(typeof(float[][]))]
[JsonSerializable(typeof(Rgba[]))]
internal sealed partial class WrittenForms : JsonSerializerContext;
