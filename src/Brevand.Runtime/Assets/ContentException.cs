namespace Brevand.Runtime.Assets;

/// <summary>A content file that cannot be used. The message names the file, the field and what is wrong.</summary>
public sealed class ContentException(string file, string field, string problem)
    : Exception(field.Length > 0 ? $"content/{file}: {field}: {problem}" : $"content/{file}: {problem}");
