using Brevand.MatchEngine.Players.PlayerController;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Holds a formation spot. The spot trails the tactics a little, so that a line drifts and does not twitch.</summary>
public abstract class AbstractTacticalPositioning : BaseBehaviour
{
    protected const float Spacing = 3f;

    private const float TARGET_POSITION_MIN_LERP_SPEED = 0.5f;
    private const float TARGET_POSITION_MAX_LERP_SPEED = 1.5f;
    private const float SprintBeyond = 4f;
    private const float JogBeyond = 2f;

    protected Vector3 targetPosition { get; private set; }

    /// <summary>The spot he is making for, as it trails the tactics.</summary>
    public Vector3 Spot => targetPosition;

    /// <summary>Where the tactics want him now, before the trailing.</summary>
    public Vector3 WantedSpot { get; private set; }

    public static MovementType RequiredMovementType(Vector3 start, Vector3 end) => Vector3.Distance(start, end) switch
    {
        > SprintBeyond => MovementType.BestHeCanDo,
        > JogBeyond => MovementType.Normal,
        _ => MovementType.Relax,
    };

    /// <summary>Moves the target some of the way to a spot; the very first spot is taken at once.</summary>
    protected void Follow(Vector3 spot)
    {
        WantedSpot = spot;
        targetPosition = targetPosition == Vector3.Zero ? spot : Vectors.Lerp(targetPosition, spot, deltaTime * RollLerpSpeed());
    }

    protected void TakeUp(Vector3 spot, MovementType pace) =>
        Arrived(ShiftTo(spot, Player.CaughtInOffside ? MovementType.Relax : pace));

    private static float RollLerpSpeed() => Dice.Game.Range(TARGET_POSITION_MIN_LERP_SPEED, TARGET_POSITION_MAX_LERP_SPEED);
}
