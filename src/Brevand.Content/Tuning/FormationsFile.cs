/*
 * Turns the formations read from JSON into the ones the match engine plays with. The check goes
 * through the enum and not through the rows, so that a formation left out is found. Building makes
 * one TeamTactics from each row, joining the row's own shape to the curves and chance that all
 * rows share and to the presets, which the caller must have built first.
 */
using Brevand.Data;
using Brevand.MatchEngine.Tactics;
using Brevand.Runtime.Assets;
using Brevand.Utilities;

namespace Brevand.Content.Tuning;

/// <summary>tactics/formations.json: what all formations share, and the shape of each.</summary>
internal sealed record FormationsFile(
    KeyCurve SliderPower,
    KeyCurve MarkingDistance,
    int PassAndRunChance,
    KeyCurve PassAndRunModifier,
    KeyCurve JoinAttackPower,
    Dictionary<Formations, FormationsFile.Shape> Formations) : ICheckedContent
{
    public void Check(ContentCheck check)
    {
        // A missing row and a row written as null both come back as null here, so one test catches
        // both.
        foreach (var formation in Enum.GetValues<Formations>())
            check.That(Formations.GetValueOrDefault(formation) is not null, "formations", $"has no {formation}");
    }

    public PlayableFormations Build(ManagerTactics presets) => new()
    {
        Formations = new()
        {
            Entries = [.. Formations.Select(row => new Entry<Formations, TeamTactics>(row.Key, Build(row.Value, presets)))],
        },
    };

    private TeamTactics Build(Shape shape, ManagerTactics presets) => new()
    {
        managerTactics = presets,
        sliderPowerCurveByDistanceToTarget = SliderPower,
        MarkingDistanceByPlayerFieldProgress = MarkingDistance,
        passAndRunChance = PassAndRunChance,
        passAndRunChanceModifierByBallProgress = PassAndRunModifier,
        JoinAttackPowerByFieldProgressCurve = JoinAttackPower,
        defenseHorizontalDispersion = shape.Defence,
        midfieldHorizontalDispersion = shape.Midfield,
        attackHorizontalDispersion = shape.Attack,
        verticalDispersion = shape.PushUp,
        fullBacksPositioningAddition = shape.FullBacks,
        wingPositioningAddition = shape.Wings,
    };

    internal sealed record Shape(float Defence, float Midfield, float Attack, float PushUp, float FullBacks, float Wings);
}
