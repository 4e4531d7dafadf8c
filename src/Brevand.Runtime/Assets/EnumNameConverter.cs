/*
 * Lets JSON content give an enumeration only by a member's name, and turns a refusal into an error
 * that lists the valid names. For each enumeration type the factory builds the standard string
 * converter and wraps it in a Named<T>. That wrapper leaves the parsing to the inner converter,
 * keeps the text it was given, and replaces a JsonException with its own. Writing passes straight
 * through.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevand.Runtime.Assets;

/// <summary>
/// Reads an enumeration by the name of a member, as a value or as a key. A name that is not there is refused with the
/// names that are, since whoever edits the file rarely knows them.
/// </summary>
internal sealed class EnumNameConverter : JsonConverterFactory
{
    /// <summary>
    /// With integers refused, a number such as 2 fails in the inner converter and ends in Refusal,
    /// instead of becoming a member by its value.
    /// </summary>
    private readonly JsonStringEnumConverter byName = new(allowIntegerValues: false);

    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(
            typeof(Named<>).MakeGenericType(typeToConvert), byName.CreateConverter(typeToConvert, options))!;

    private sealed class Named<T>(JsonConverter byName) : JsonConverter<T> where T : struct, Enum
    {
        private readonly JsonConverter<T> inner = (JsonConverter<T>)byName;

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // GetString throws InvalidOperationException on a token such as a number, which the
            // catch below would not turn into a refusal, so such tokens leave null here.
            var written = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
            try
            {
                return inner.Read(ref reader, typeToConvert, options);
            }
            catch (JsonException)
            {
                throw Refusal(written);
            }
        }

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var written = reader.GetString();
            try
            {
                return inner.ReadAsPropertyName(ref reader, typeToConvert, options);
            }
            catch (JsonException)
            {
                throw Refusal(written);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            inner.Write(writer, value, options);

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            inner.WriteAsPropertyName(writer, value, options);

        private static JsonException Refusal(string? written)
        {
            var names = string.Join(", ", Enum.GetNames<T>());
            return new JsonException(written is null ? $"Expected one of {names}." : $"'{written}' is not one of {names}.");
        }
    }
}
