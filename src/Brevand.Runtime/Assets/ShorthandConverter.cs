using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevand.Runtime.Assets;

/// <summary>Reads a value that content writes in a shorter form, such as a vector as a list of numbers.</summary>
internal sealed class ShorthandConverter<TWritten, T>(string expected, Func<TWritten, object?> convert) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            if (JsonSerializer.Deserialize<TWritten>(ref reader, options) is { } written && convert(written) is T value)
                return value;
        }
        catch (JsonException)
        {
            // The inner error knows only its place within this value; the one below gets the field's full path.
        }

        throw new JsonException($"Expected {expected}.");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
