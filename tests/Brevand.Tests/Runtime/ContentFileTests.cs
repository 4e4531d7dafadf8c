/*
 * Checks that JSON content is read into a typed object or refused with a message that names the
 * file and the field. Read writes the given text to the data folder, points the engine's content
 * folder there and loads it as a Shot, whose members cover the kinds of value under test.
 */
using Brevand.Runtime.Assets;

namespace Brevand.Tests.Runtime;

public sealed class ContentFileTests : EngineTest
{
    [Theory]
    [InlineData("""{ "speed": "fast" }""", "speed")]
    [InlineData("""{ "speed": 1, "sped": 2 }""", "sped")]
    [InlineData("""{ }""", "Speed")]
    [InlineData("""{ "speed": 99 }""", "speed: 99 is not between 0 and 40")]
    [InlineData("""{ "speed": 1, "tint": "red" }""", "tint: Expected a colour")]
    [InlineData("""{ "speed": 1, "lift": [[2, 0], [1, 1]] }""", "lift: Expected [time, value] keys")]
    [InlineData("""{ "speed": 1, """, "line 1")]
    [InlineData("""{ "speed": 1, "spin": "Side" }""", "spin: 'Side' is not one of Top, Back")]
    [InlineData("""{ "speed": 1, "spin": 1 }""", "spin: Expected one of Top, Back")]
    [InlineData("""{ "speed": 1, "lifts": { "Side": 2 } }""", "lifts.Side: 'Side' is not one of Top, Back")]
    public void Broken_content_names_its_file_and_field(string json, string complaint)
    {
        var message = Assert.Throws<ContentException>(() => Read(json)).Message;

        Assert.StartsWith("content/shot.json", message);
        Assert.Contains(complaint, message);
    }

    /// <summary>
    /// Between the keys [1, 10] and [3, 4] the value at 2 is halfway, 7. Times before the first key
    /// or after the last take that key's value: -1 gives 0 and 9 gives 4.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(2, 7)]
    [InlineData(9, 4)]
    public void A_curve_of_plain_keys_is_straight_between_them_and_level_beyond(float time, float value) =>
        Assert.Equal(value, Read("""{ "speed": 1, "lift": [[0, 0], [1, 10], [3, 4]] }""").Lift.Evaluate(time), 1e-4);

    private Shot Read(string json)
    {
        Restart(setup => setup with { ContentFolder = DataFolder });
        File.WriteAllText(Path.Combine(DataFolder, "shot.json"), json);
        return ContentFile.Read<Shot>("shot.json", TestJson.Content);
    }

    /// <summary>
    /// Content must give these by name: the number 1 is refused even though Back has that value.
    /// </summary>
    public enum Spin { Top, Back }

    public sealed class Shot : ICheckedContent
    {
        /// <summary>
        /// Being required makes an empty object fail, and that complaint uses the property's own
        /// spelling, "Speed".
        /// </summary>
        public required float Speed { get; init; }

        public Rgba Tint { get; init; }

        public KeyCurve Lift { get; init; } = KeyCurve.Straight;

        public Spin Spin { get; init; }

        public Dictionary<Spin, float> Lifts { get; init; } = [];

        /// <summary>
        /// The name given here heads the complaint, so it follows the JSON spelling, as in "speed:
        /// 99 is not between 0 and 40".
        /// </summary>
        public void Check(ContentCheck check) => check.InRange(Speed, 0, 40, "speed");
    }
}
