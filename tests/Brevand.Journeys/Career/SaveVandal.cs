/*
 * Damages a good save in a repeatable way, so that tests can see how the game loads it. Wreck
 * picks the texts for the main file and its backup by kind of damage, then writes both into the
 * folder. Cuts work on the raw text, while the other kinds mostly change entries of the parsed
 * values through Spoil and one of the methods handed to it. Spoilt is filled along the way and
 * tells a test which keys it can no longer expect to find intact.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Brevand.Runtime.Storage;

namespace Brevand.Journeys.Career;

/// <summary>Puts a damaged copy of a good save into a data folder. The same seed does the same damage.</summary>
internal sealed partial class SaveVandal(string goodSave, int seed)
{
    private const int MostValuesSpoilt = 4;

    private static readonly int[] WildNumbers = [-1, -70, 1000, 65_536, int.MaxValue, int.MinValue];
    private static readonly string[] WildTexts = ["", "Long Gone Rovers", "../..", "\0"];
    private static readonly string[] OtherTypes = ["null", "true", "2.5", "1e400", "99999999999", "[1]", "{}"];

    private readonly Dice dice = new(seed);
    private readonly JsonObject values = JsonNode.Parse(goodSave)!.AsObject();

    /// <summary>The keys whose good value is in neither file any more, and what was left in its place.</summary>
    public Dictionary<string, string?> Spoilt { get; } = [];

    private IEnumerable<string> Keys => values.Select(entry => entry.Key);

    /// <summary>
    /// Picks the entries whose value is itself JSON text, recognised by its opening brace.
    /// </summary>
    private IEnumerable<string> JsonKeys => Keys.Where(key => $"{values[key]}".StartsWith('{'));

    public void Wreck(string folder, Damage damage)
    {
        // The cut falls before the last closing brace, so the main file never holds the complete
        // object.
        var cut = goodSave[..dice.Range(0, goodSave.LastIndexOf('}'))];
        var (main, backup) = damage switch
        {
            Damage.CutShort => (cut, goodSave),
            Damage.BothCopiesCutShort => (cut, LoseWhatFollows(cut)),
            Damage.StrayBytes => (cut + "\u0001}" + goodSave[cut.Length..], goodSave),
            Damage.WrongTypes => Spoil(Keys, OfAnotherType),
            Damage.OutOfRange => Spoil(Keys, OutOfRange),
            Damage.WrongInnerTypes => Spoil(JsonKeys, WithAnotherInnerType),
            _ => Spoil(JsonKeys, BreakJson),
        };
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, SettingsFile.Name), main);
        File.WriteAllText(Path.Combine(folder, SettingsFile.BackupName), backup);
    }

    private static bool IsNumber(JsonNode value) => value.AsValue().TryGetValue<int>(out _);

    /// <summary>
    /// The lookbehind keeps the colon out of the match, so in {"a":12} only 12 is replaced.
    /// </summary>
    [GeneratedRegex(@"(?<=:)-?\d+")]
    private static partial Regex InnerNumber();

    [GeneratedRegex(@"(?<=:)(-?\d+|""[^""]*"")")]
    private static partial Regex InnerValue();

    /// <summary>The file has an entry a line, so the whole lines are the ones that can still be read.</summary>
    private string LoseWhatFollows(string cut)
    {
        // The opening brace has a line of its own, hence the minus one: four line breaks in the
        // cut mean three whole entries, and the keys from the fourth on are lost. The backup is
        // cut shorter still, so it cannot supply them.
        foreach (var key in Keys.Skip(Math.Max(0, cut.Count('\n') - 1)))
            Spoilt[key] = null;

        return cut[..dice.Range(0, cut.Length)];
    }

    /// <summary>Spoils a few values in both copies. The seasons, being most of the file, are hit most often.</summary>
    private (string, string) Spoil(IEnumerable<string> candidates, Func<JsonNode, JsonNode?> spoil)
    {
        // A value gets one ticket plus one for each full 200 characters, so 1000 characters make
        // six. The list is filled before the loop below starts changing the values it is read
        // from.
        List<string> targets = [.. candidates.SelectMany(key => Enumerable.Repeat(key, 1 + $"{values[key]}".Length / 200))];
        dice.Shuffle(targets);
        // Distinct keeps a key with many tickets from being spoilt twice. A value replaced by JSON
        // null is recorded as null.
        foreach (var key in targets.Distinct().Take(dice.Range(1, MostValuesSpoilt + 1)))
            Spoilt[key] = (values[key] = spoil(values[key]!))?.ToString();

        return (values.ToJsonString(), values.ToJsonString());
    }

    private JsonNode? OfAnotherType(JsonNode value) =>
        JsonNode.Parse(dice.Pick([.. OtherTypes, IsNumber(value) ? "\"1\"" : "1"]));

    /// <summary>
    /// Plain numbers are replaced whole, JSON text gets one wild number inside, and text without
    /// such a number becomes a wild text.
    /// </summary>
    private JsonNode OutOfRange(JsonNode value) =>
        IsNumber(value) ? dice.Pick(WildNumbers)
        : InnerNumber().IsMatch($"{value}") ? ReplaceOne($"{value}", InnerNumber(), $"{dice.Pick(WildNumbers)}")
        : dice.Pick(WildTexts);

    private JsonNode WithAnotherInnerType(JsonNode value) =>
        ReplaceOne($"{value}", InnerValue(), dice.Pick([.. OtherTypes, "\"Long Gone Rovers\""]));

    private JsonNode BreakJson(JsonNode value)
    {
        var flaw = dice.Range(0, $"{value}".Length);
        return dice.Chance(0.5f) ? $"{value}"[..flaw] : $"{value}".Remove(flaw, 1);
    }

    private string ReplaceOne(string json, Regex pattern, string replacement)
    {
        // Needs at least one match to pick from. Splicing by position changes only the chosen one,
        // even where the same value occurs again.
        var victim = dice.Pick(pattern.Matches(json));
        return json[..victim.Index] + replacement + json[(victim.Index + victim.Length)..];
    }
}
