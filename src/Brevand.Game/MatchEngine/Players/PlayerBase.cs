using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Rendering;
using Brevand.Utilities;

namespace Brevand.MatchEngine.Players;

/// <summary>
/// A person on the pitch. He owns a body and an ordered list of behaviours, of which the first that applies acts for him.
/// This file holds his state and movement; the others hold decisions, kicks, duels and what he reads of the game.
/// </summary>
public abstract partial class PlayerBase
{
    private const int MaxMarkers = 5;
    private const float GazeDistance = 10f;
    private const float GazeHeight = 2f;

    private float nextPositionMistakeCalculation;

    /// <param name="gameTeam">His side; a referee has none.</param>
    protected PlayerBase(GameTeam? gameTeam, MatchPlayer matchPlayer, Material kitMaterial)
    {
        GameTeam = gameTeam!;
        MatchPlayer = matchPlayer;
        IsGK = matchPlayer.Position == Data.Positions.GK;

        PlayerController = PlayerControllerPrefab.Current.CreateBody();
        PlayerController.SetPlayer(matchPlayer.Number, this, kitMaterial);
        PlayerController.CollisionEnterEvent = OnBodyContact;
        PlayerController.IsPhysicsEnabled = false;
    }

    public GameTeam GameTeam { get; }
    public MatchPlayer MatchPlayer { get; }
    public IPlayerController PlayerController { get; }
    public bool IsGK { get; }

    public Vector3 Position => PlayerController.Position;
    public Quaternion Rotation => PlayerController.Rotation;

    /// <summary>The way he moves, which need not be the way he faces.</summary>
    public Vector3 Direction => PlayerController.Direction;

    public float MoveSpeed => PlayerController.MoveSpeed;
    public float TargetMoveSpeed => PlayerController.TargetMoveSpeed;
    public Vector3 Velocity => Direction * MoveSpeed;

    /// <summary>False while he is off balance, on the ground or not yet in the game.</summary>
    public bool IsOnHisFeet => PlayerController.IsPhysicsEnabled;

    public Acts CurrentAct { get; set; }
    public bool isInputControlled { get; private set; }

    /// <summary>0 on his own goal line, 1 on the one he attacks.</summary>
    public float PlayerFieldProgress { get; private set; }

    /// <summary>+1 when his side attacks toward +x, otherwise -1.</summary>
    public float toGoalXDirection { get; private set; }

    public Vector3 GoalDirection => new(toGoalXDirection, 0f, 0f);

    /// <summary>The middle of the goal he attacks.</summary>
    public Vector3 TargetGoalNet { get; private set; }

    /// <summary>A random offset on his formation spot, smaller for a player with better positioning.</summary>
    public Vector3 PositioningMistake { get; private set; }

    /// <summary>The opponents who mark him.</summary>
    public LimitedCollection<PlayerBase> Markers { get; } = new(MaxMarkers);

    public PlayerBase? MarkingTarget { get; set; }
    public bool IsRunningBehindTheDefenseLine { get; set; }

    /// <summary>The smoothed point he carries the ball toward, shared by all his running behaviours.</summary>
    public Vector3 runForwardBehaviourFinalPosition { get; set; }

    /// <summary>Whether he stands offside now.</summary>
    public bool IsInOffside { get; private set; }

    /// <summary>Whether he stood offside when the ball was last played; he may not touch it then.</summary>
    public bool CaughtInOffside
    {
        get;
        set
        {
            field = value;
            PlayerController.SetOffside(value);
        }
    }

    public void Dispose() => PlayerController.BodyObject.Destroy();

    /// <summary>While he is led out of the tunnel his walk moves him, and nothing else may.</summary>
    public bool IsLedOut { get; set; }

    /// <summary>Moves his body through the frame and takes in the state of play, ahead of his decision.</summary>
    public virtual void Behave(bool isInputControlled, TickContext context)
    {
        if (!IsLedOut)
            ProcessMovement(context.Time, context.DeltaTime);

        IsInOffside = IsPositionOffside(Position, context.TargetGoalNet, context.OffsideLine).IsOffside;
        if (!IsHoldingBall)
            RandomizePositioningMistake(context.Time);

        TargetGoalNet = context.TargetGoalNet.Position;
        toGoalXDirection = context.GoalNet.Direction.X;
        PlayerFieldProgress = XPower(context.FieldEndX, Position) / context.FieldEndX;
        CurrentAct = Acts.Nothing;
        this.isInputControlled = isInputControlled;

        PlayerController.Up(context.DeltaTime, context.MatchStatus, context.Ball);
        PlayerController.SetHeadLook(context.DeltaTime, GazePoint(context), 1f);
        chaserTarget = null;
    }

    /// <summary>Steers toward a point; true once he is there.</summary>
    public bool MoveTo(float dT, Vector3 to, bool faceTowards = true, MovementType movementType = MovementType.BestHeCanDo) =>
        PlayerController.MoveTo(dT, to, faceTowards, movementType);

    /// <summary>Turns toward a direction; true once he faces it well enough to kick that way.</summary>
    public bool LookTo(float dT, Vector3 to) => PlayerController.LookTo(dT, to);

    public void Stop(float dT) => PlayerController.Stop(dT);

    public void InstantStop()
    {
        PlayerController.Stop(float.PositiveInfinity);
        PlayerController.Animator.SetFloat(PlayerAnimatorVariable.Horizontal, 0f);
        PlayerController.Animator.SetFloat(PlayerAnimatorVariable.Vertical, 0f);
    }

    public void ProcessMovement(float time, float dT) => PlayerController.ProcessMovement(time, dT);

    public void FocusToBall(float deltaTime, Ball ball)
    {
        if (!IsHoldingBall && !IsRunningBehindTheDefenseLine)
            LookTo(deltaTime, ball.Position - Position);
    }

    /// <summary>His live formation spot: onside, a little off by his positioning mistake, and on the pitch.</summary>
    public virtual Vector3 GetFieldPosition(
        TeamBehaviour teamBehaviour, int fieldEndX, int fieldEndY, Vector3 ballPosition, PlayerBase? markingTarget,
        float offsideLine, GoalNet goalNet, GoalNet targetGoalNet)
    {
        var spot = GameTeam.Team.TeamTactics.GetFieldPosition(
            MatchPlayer.Position, GameTeam.Team.TacticPresetType, teamBehaviour, GameTeam.BallProgress,
            fieldEndX, fieldEndY, ballPosition, markingTarget, goalNet);

        var (isOffside, onsideX) = IsPositionOffside(spot + GoalDirection, targetGoalNet, offsideLine);
        if (isOffside)
            spot.X = onsideX;

        spot += PositioningMistake;
        return new Vector3(Math.Clamp(spot.X, 0f, fieldEndX), spot.Y, Math.Clamp(spot.Z, 0f, fieldEndY));
    }

    /// <summary>Whether a position is beyond the line (level is onside), and the x one metre onside of that line.</summary>
    public static (bool IsOffside, float OnsideX) IsPositionOffside(Vector3 position, GoalNet targetGoalNet, float offsideLine)
    {
        var goalLine = targetGoalNet.Position.X;
        return (MathF.Abs(goalLine - position.X) < MathF.Abs(goalLine - offsideLine), offsideLine + targetGoalNet.Direction.X);
    }

    public override string ToString() => $"{MatchPlayer.Player.Name} ({MatchPlayer.Position})";

    private void RandomizePositioningMistake(float time)
    {
        if (nextPositionMistakeCalculation > time)
            return;

        var settings = EngineSettings.Current;
        nextPositionMistakeCalculation = time + settings.PositioningMistakeUpdateInPerSeconds;

        var accuracy = MatchPlayer.ActualPositioning >= 100 ? 100 : Dice.Game.Range(MatchPlayer.ActualPositioning, 100);
        var spread = 101 - accuracy;
        var offset = new Vector3(Dice.Game.Range(-spread, spread), 0f, Dice.Game.Range(-spread, spread));
        PositioningMistake = offset * settings.PositioningMistakeModifier;
    }

    private Vector3 GazePoint(TickContext context)
    {
        var watched = context.TeamBehaviour == TeamBehaviour.Attacking ? chaserTarget : MarkingTarget;
        if (watched is not null)
            return watched.Position;

        return IsHoldingBall
            ? Position + PlayerController.Forward * GazeDistance + Vector3.UnitY * GazeHeight
            : context.Ball.Position;
    }
}
