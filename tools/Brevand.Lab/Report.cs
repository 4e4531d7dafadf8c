using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brevand.Lab;

/// <summary>Results go to standard output, one JSON object a line; progress goes to standard error.</summary>
public static class Report
{
    /// <summary>
    /// The lab is not shipped and writes many small types of its own, so it keeps the serializer that reflects on them;
    /// the game that it boots reads and writes with serializers generated at build time.
    /// </summary>
    public static JsonSerializerOptions Format { get; } =
        new(JsonSerializerDefaults.Web) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    public static void Result<T>(T result) => Console.WriteLine(JsonSerializer.Serialize(result, Format));

    public static void Progress(string line) => Console.Error.WriteLine(line);
}
