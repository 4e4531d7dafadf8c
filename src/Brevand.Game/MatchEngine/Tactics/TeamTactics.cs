using Brevand.Data;
using Brevand.MatchEngine.FieldPositions;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Tactics;

/// <summary>The tuning of one formation, and the rule that turns a player's formal spot into where he should be now.</summary>
public sealed record TeamTactics
{
    private const float Middle = 0.5f;
    private const float KeeperDispersion = 0.5f;

    public required ManagerTactics managerTactics { get; init; }

    /// <summary>Strength of the slide, by the share of the pitch that is not there to slide into.</summary>
    public required KeyCurve sliderPowerCurveByDistanceToTarget { get; init; }

    // Shares of the way to the opponents' goal line by which spots are moved up.
    public float verticalDispersion { get; init; } = 0.5f;
    public float fullBacksPositioningAddition { get; init; }
    public float wingPositioningAddition { get; init; }

    // How far each line spreads away from the middle of the pitch.
    public float defenseHorizontalDispersion { get; init; } = 0.5f;
    public float midfieldHorizontalDispersion { get; init; } = 0.5f;
    public float attackHorizontalDispersion { get; init; } = 0.5f;

    /// <summary>Metres kept goal-side of a marked opponent, by how far he is from this side's goal (0 to 1).</summary>
    public required KeyCurve MarkingDistanceByPlayerFieldProgress { get; init; }

    /// <summary>The percentage of passes after which the passer stays: a larger value means fewer runs.</summary>
    public int passAndRunChance { get; init; } = 20;

    public required KeyCurve passAndRunChanceModifierByBallProgress { get; init; }
    public required KeyCurve JoinAttackPowerByFieldProgressCurve { get; init; }

    public BehaviourPreset GetTacticSettings(TacticPresetTypes tacticPresetType, TeamBehaviour behaviour) =>
        managerTactics.Presets.Find(tacticPresetType).behaviours.Find(behaviour);

    public bool RollPassAndRunChance(float ballProgress) =>
        passAndRunChanceModifierByBallProgress.Evaluate(ballProgress) * passAndRunChance < Dice.Game.Range(0, 100);

    /// <summary>A position's formal spot, spread out and moved up as this formation plays.</summary>
    public FieldPosition GetPosition(FormalPositioning fieldPositioning, Positions playerPosition)
    {
        var formal = fieldPositioning.GetPosition(playerPosition);
        var across = formal.HorizontalPlacement + (formal.HorizontalPlacement - Middle) * DispersionOf(playerPosition);
        var room = 1f - formal.VerticalPlacement;
        var along = formal.VerticalPlacement + room * verticalDispersion + room * FlankAdditionOf(playerPosition);
        return formal with { HorizontalPlacement = Scalar.Clamp01(across), VerticalPlacement = along };
    }

    /// <summary>The live target spot of a position: slid with the side's mood, drawn to the ball and to the marked man.</summary>
    public Vector3 GetFieldPosition(
        Positions playerPosition, TacticPresetTypes tacticPresetType, TeamBehaviour teamBehaviour, float ballProgress,
        int fieldXLength, int fieldYLength, Vector3 ballPosition, PlayerBase? markingTarget, GoalNet goalNet)
    {
        var preset = GetTacticSettings(tacticPresetType, teamBehaviour);
        var formal = GetPosition(FormalPositioning.Current, playerPosition);
        var forward = goalNet.Direction;
        var start = FieldPositionUtility.PositionToVector3(forward, fieldXLength, fieldYLength, formal);

        var x = start.X + preset.VerticalSuppress * (fieldXLength / 2 - start.X);
        var slider = preset.DefenceAttackSlider + preset.DefenceAttackSliderAddByBallProgress.Evaluate(ballProgress);
        var fromOwnGoal = forward.X > 0 ? x : fieldXLength - x;
        x += Slide(Scalar.Clamp01(slider), fromOwnGoal, fieldXLength, formal.VerticalPlacement) * forward.X;
        x += (ballPosition.X - x) * Scalar.Clamp01(preset.StayCloseToBallVertically);

        var toBall = preset.PlayCloseToBallByBallProgressCurve.Evaluate(ballProgress);
        x += (ballPosition.X - x) * toBall;

        var toMiddle = fieldYLength / 2 - start.Z;
        var z = start.Z + preset.HorizontalSuppress * toMiddle;
        z += (ballPosition.Z - z) * toBall;
        z += toMiddle * Narrowing(preset, shareInFront: (forward.X > 0 ? fieldXLength - x : x) / fieldXLength);

        var spot = new Vector3(x, ballPosition.Y * toBall, z);
        return markingTarget is null ? spot : TowardMarkedMan(spot, preset, markingTarget, goalNet);
    }

    /// <summary>Metres up the pitch. Forward spots slide further forward and rear spots further back.</summary>
    private float Slide(float slider, float fromOwnGoal, float length, float placement)
    {
        if (slider >= Middle)
        {
            var toEnd = length - fromOwnGoal;
            var push = (slider - Middle) * toEnd * sliderPowerCurveByDistanceToTarget.Evaluate(1f - toEnd / length);
            return (placement * 0.5f + 0.5f) * push;
        }

        var drop = (Middle - slider) * 2f * fromOwnGoal * sliderPowerCurveByDistanceToTarget.Evaluate(1f - fromOwnGoal / length);
        return -((1f - placement) * 0.5f + 0.5f) * drop;
    }

    private static float Narrowing(BehaviourPreset preset, float shareInFront) =>
        preset.HorizontalSupressGoingForwardCurve.Evaluate(1f - shareInFront) * preset.HorizontalSupressWhenGoingForward
        + preset.HorizontalSupressGoingDefenseCurve.Evaluate(shareInFront) * preset.HorizontalSupressWhenGoingDefense;

    private Vector3 TowardMarkedMan(Vector3 spot, BehaviourPreset preset, PlayerBase marked, GoalNet goalNet)
    {
        var fromOurGoal = 1f - marked.PlayerFieldProgress;
        var gap = MarkingDistanceByPlayerFieldProgress.Evaluate(fromOurGoal);
        var goalSide = marked.Position + (goalNet.Position - marked.Position).Normalized() * gap;
        return spot + (goalSide - spot) * Scalar.Clamp01(preset.MarkOpponentByBallProgress.Evaluate(fromOurGoal));
    }

    private float DispersionOf(Positions position) => PositionRules.GetBasePosition(position) switch
    {
        Positions.RB or Positions.LB or Positions.CB => defenseHorizontalDispersion,
        Positions.DMF => (defenseHorizontalDispersion + midfieldHorizontalDispersion) / 2f,
        Positions.CM or Positions.RMF or Positions.LMF => midfieldHorizontalDispersion,
        Positions.AMF => (midfieldHorizontalDispersion + attackHorizontalDispersion) / 2f,
        Positions.LW or Positions.RW or Positions.ST => attackHorizontalDispersion,
        _ => KeeperDispersion,
    };

    private float FlankAdditionOf(Positions position) => position switch
    {
        Positions.RB or Positions.LB => fullBacksPositioningAddition,
        Positions.RMF or Positions.LMF or Positions.LW or Positions.RW => wingPositioningAddition,
        _ => 0f,
    };
}
