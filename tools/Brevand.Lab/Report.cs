using System.Text.Json;

namespace Brevand.Lab;

/// <summary>Results go to standard output, one JSON object a line; progress goes to standard error.</summary>
public static class Report
{
    public static JsonSerializerOptions Format { get; } = new(JsonSerializerDefaults.Web);

    public static void Result<T>(T result) => Console.WriteLine(JsonSerializer.Serialize(result, Format));

    public static void Progress(string line) => Console.Error.WriteLine(line);
}
