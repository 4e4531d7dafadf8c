/*
 * Works out the full behaviour for each pair of preset and situation by laying sparse changes over
 * a shared base. Checking and building both go through Resolve, so what is checked is what the
 * match gets. Build nests the results in two tables, presets outside and situations inside, in the
 * order that AllPresets and AllSituations give.
 */
using Brevand.MatchEngine.Tactics;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Assets;
using Brevand.Utilities;

namespace Brevand.Content.Tuning;

/// <summary>
/// tactics/presets.json. Six presets in seven situations are written as changes to a base, not as 42 full records.
/// </summary>
internal sealed record PresetsFile(
    BehaviourPreset Base,
    Dictionary<TeamBehaviour, PresetsFile.Change> Situations,
    Dictionary<TacticPresetTypes, Dictionary<TeamBehaviour, PresetsFile.Change>> Presets) : ICheckedContent
{
    /// <summary>
    /// GetValues sorts by value, so SkipLast drops the member with the highest value. A new
    /// situation must therefore be numbered below that one, or it is left out of both the check and
    /// the tables.
    /// </summary>
    private static IEnumerable<TeamBehaviour> AllSituations => Enum.GetValues<TeamBehaviour>().SkipLast(1);

    /// <summary>Balanced comes first, because the first row serves a side that has not chosen yet.</summary>
    private static IEnumerable<TacticPresetTypes> AllPresets =>
        Enum.GetValues<TacticPresetTypes>().SkipLast(1).OrderBy(preset => preset != TacticPresetTypes.Balanced);

    public void Check(ContentCheck check)
    {
        foreach (var preset in AllPresets)
        {
            foreach (var situation in AllSituations)
            {
                // Curves are tested after resolving, so a bad one in the base is reported for each
                // preset and situation that inherits it.
                var chasers = Resolve(preset, situation).howManyPlayersWillChaseTheBall;
                check.That(chasers.Keys.All(key => key.Value >= 1), $"presets.{preset}.{situation}.chasers", "must be 1 or more");
            }
        }
    }

    public ManagerTactics Build() =>
        new(Table(AllPresets, preset => new TacticPreset(Table(AllSituations, situation => Resolve(preset, situation)))));

    private static SerializableCollection<TKey, TValue> Table<TKey, TValue>(IEnumerable<TKey> keys, Func<TKey, TValue> valueOf) =>
        new() { Entries = [.. keys.Select(key => new Entry<TKey, TValue>(key, valueOf(key)))] };

    /// <summary>
    /// The preset's change goes on last and wins. With a Slider of 0.5 in the base, 0.7 for the
    /// situation and none for the preset, the result is 0.7; a preset that gives 0.2 makes it 0.2.
    /// A missing entry at either level leaves the layer below as it was.
    /// </summary>
    private BehaviourPreset Resolve(TacticPresetTypes preset, TeamBehaviour situation)
    {
        var inSituation = Situations.GetValueOrDefault(situation)?.ApplyTo(Base) ?? Base;
        return Presets.GetValueOrDefault(preset)?.GetValueOrDefault(situation)?.ApplyTo(inSituation) ?? inSituation;
    }

    internal sealed record Change(
        float? Slider = null,
        KeyCurve? SliderByBall = null,
        float? Narrow = null,
        float? Compact = null,
        float? FollowBall = null,
        KeyCurve? ToBall = null,
        KeyCurve? Chasers = null,
        KeyCurve? Marking = null)
    {
        /// <summary>
        /// Null means "keep what is there", so 0 is a real setting and does override. The with
        /// expression makes a copy, which lets one base serve all the combinations.
        /// </summary>
        public BehaviourPreset ApplyTo(BehaviourPreset preset) => preset with
        {
            DefenceAttackSlider = Slider ?? preset.DefenceAttackSlider,
            DefenceAttackSliderAddByBallProgress = SliderByBall ?? preset.DefenceAttackSliderAddByBallProgress,
            HorizontalSuppress = Narrow ?? preset.HorizontalSuppress,
            VerticalSuppress = Compact ?? preset.VerticalSuppress,
            StayCloseToBallVertically = FollowBall ?? preset.StayCloseToBallVertically,
            PlayCloseToBallByBallProgressCurve = ToBall ?? preset.PlayCloseToBallByBallProgressCurve,
            howManyPlayersWillChaseTheBall = Chasers ?? preset.howManyPlayersWillChaseTheBall,
            MarkOpponentByBallProgress = Marking ?? preset.MarkOpponentByBallProgress,
        };
    }
}
