using System.Text.Json;

namespace Brevand.Services.Promotion;

/// <summary>The list of applications to promote, in the order in which they are shown.</summary>
public sealed record MoreAppsDescriptor(int Version, IReadOnlyList<AppItem> Items)
{
    private const string KEY_VERSION = "Version";
    private const string KEY_APPLIST = "AppsList";
    private const string KEY_ANDROID = "-Android";
    private const int LongestTitle = 80;

    public int AppsCount => Items.Count;

    /// <summary>Null for anything but a JSON object with a version and the list.</summary>
    public static MoreAppsDescriptor? parseResponse(byte[] json)
    {
        try
        {
            // Through a stream, which takes a byte order mark in its stride.
            using var document = JsonDocument.Parse(new MemoryStream(json));
            var entries = document.RootElement.GetProperty(KEY_APPLIST + KEY_ANDROID).EnumerateArray();
            var version = document.RootElement.GetProperty(KEY_VERSION).GetInt32();
            return new(version, [.. entries.Take(PromotionLimits.MostItems).Select(parseItem)]);
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static AppItem parseItem(JsonElement node)
    {
        var title = Text(node, "AppTitle").Where(character => !char.IsControl(character)).Take(LongestTitle);
        return new AppItem(string.Concat(title), Text(node, "IconUrl"), Text(node, "Id"));
    }

    private static string Text(JsonElement node, string key) =>
        node.TryGetProperty(key, out var value) ? value.GetString() ?? "" : "";
}
