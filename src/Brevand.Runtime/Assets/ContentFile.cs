using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Brevand.Runtime.Storage;

namespace Brevand.Runtime.Assets;

/// <summary>
/// Reads the content folder. JSON is read strictly: an unknown field, a missing required one or a stray null is an
/// error. Names match in any case, enumerations go by name, and comments and trailing commas are allowed.
/// Each project that reads content generates the serializers of its own types, and reads with <see cref="Format"/> over them.
/// </summary>
public static class ContentFile
{
    /// <summary>The rules above, over serializers generated at build time for the types that a project reads.</summary>
    public static JsonSerializerOptions Format(IJsonTypeInfoResolver types) => new()
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(types, WrittenForms.Default),
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new EnumNameConverter(),
            Shorthand<float[], Vector2>("[x, y]", v => v is [var x, var y] ? new Vector2(x, y) : null),
            Shorthand<float[], Vector3>("[x, y, z]", v => v is [var x, var y, var z] ? new Vector3(x, y, z) : null),
            Shorthand<string, Rgba>("a colour like \"#3DF58A\"", text => Rgba.TryParse(text, out var color) ? color : null),
            Shorthand<Rgba[], Gradient>("a list of colours", colors => colors.Length > 0 ? Gradient.Even(colors) : null),
            Shorthand<float[][], KeyCurve>("[time, value] keys in order of time", ToCurve),
        },
    };

    /// <summary>The full path of a file or folder of the content folder.</summary>
    public static string PathOf(string file) => Path.Combine(Engine.Current.Setup.ContentFolder, file);

    /// <summary>The files of one content folder, as <see cref="Read"/> takes them, in order of name.</summary>
    public static string[] List(string folder, string pattern = "*.json")
    {
        var paths = Directory.Exists(PathOf(folder)) ? Directory.GetFiles(PathOf(folder), pattern) : [];
        return [.. paths.Select(path => $"{folder}/{Path.GetFileName(path)}").Order(StringComparer.Ordinal)];
    }

    /// <summary>Reads a file by a <paramref name="format"/> made by <see cref="Format"/>.</summary>
    public static T Read<T>(string file, JsonSerializerOptions format) where T : class
    {
        try
        {
            using var stream = File.OpenRead(PathOf(file));
            var type = (JsonTypeInfo<T>)format.GetTypeInfo(typeof(T));
            var content = JsonSerializer.Deserialize(stream, type) ?? throw new ContentException(file, "", "is empty");
            (content as ICheckedContent)?.Check(new ContentCheck(file));
            return content;
        }
        catch (JsonException e)
        {
            var problem = e.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];
            throw new ContentException(file, e.Path?.TrimStart('$', '.') ?? "", $"{problem} (line {e.LineNumber + 1})");
        }
        catch (Exception e) when (AtomicFile.IsDiskTrouble(e))
        {
            throw new ContentException(file, "", $"cannot be read ({e.Message})");
        }
    }

    private static KeyCurve? ToCurve(float[][] keys)
    {
        if (keys.Length == 0 || keys.Any(key => key is not { Length: 2 or 4 })
            || keys.Zip(keys[1..]).Any(p => p.First[0] > p.Second[0]))
            return null;

        var straight = KeyCurve.Linear([.. keys.Select(key => (key[0], key[1]))]).Keys;
        return new KeyCurve(keys.Select((key, i) => key.Length == 2 ? straight[i] : new(key[0], key[1], key[2], key[3])));
    }

    private static ShorthandConverter<TWritten, T> Shorthand<TWritten, T>(string expected, Func<TWritten, object?> convert) =>
        new(expected, convert);
}
