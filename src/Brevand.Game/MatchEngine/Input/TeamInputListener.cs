/*
 * Turns one human's stick into the running and aim of the player he controls. The Move handler
 * stores a pitch direction, or keeps the stick back while it cannot be obeyed, and Update works
 * from what is stored, so movement goes on between reports. In a frame the player is chosen first,
 * then a waiting stick is retried, then the aim goes to his behaviours, and only then does he
 * move. While an input behaviour is active, it replaces the ordinary steering.
 */
using Brevand.Input;
using Brevand.MatchEngine.Cameras;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.InputBehaviours;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Input;

namespace Brevand.MatchEngine.Input;

/// <summary>One human's hold on a side. This file steers his player; the others hear the buttons and choose him.</summary>
public sealed partial class TeamInputListener : InputListener
{
    private const float MOVE_DEADZONE = 0.3f;
    /// <summary>
    /// Lower than the movement threshold, so a light push aims without moving: at 0.25 the aim
    /// turns, but Steer still stops the player.
    /// </summary>
    private const float AimDeadzone = 0.2f;
    private const float JogFrom = 0.5f;
    private const float SprintFrom = 0.75f;
    private const float Stride = 2f;

    private readonly GameTeam gameTeam;
    private readonly ControlMarkers markers = new();

    /// <summary>The stick as a direction on the pitch.</summary>
    private Vector3 direction;

    /// <summary>
    /// Outlasts the release of the stick, so behaviours still have an aim when it is centred. Until
    /// a first real push, Aim fills it with the way the player faces.
    /// </summary>
    private Vector3 m_lastValidDirection;

    /// <summary>A change of the stick that came while it could not be obeyed.</summary>
    private Vector2? waitingStick;

    public TeamInputListener(int playerIndex, GameTeam gameTeam)
        : base(GameInput.MatchEngineMap, playerIndex)
    {
        this.gameTeam = gameTeam;
        RegisterAction(nameof(MatchEngineActions.Move), MoveInput);
        RegisterAction(nameof(MatchEngineActions.ChangePlayer), ChangePlayerInput);
        RegisterAction(nameof(MatchEngineActions.Pass), PassInput);
        RegisterAction(nameof(MatchEngineActions.ThroughtPass), ThroughtPass);
        RegisterAction(nameof(MatchEngineActions.Tackle), TackleInput);
        RegisterAction(nameof(MatchEngineActions.Shoot), ShootInput);
        RegisterAction(nameof(MatchEngineActions.Cross), CrossInput);
        RegisterAction(nameof(MatchEngineActions.ChangeTacticHigh), _ => UpdateTactic(increase: true));
        RegisterAction(nameof(MatchEngineActions.ChangeTacticLow), _ => UpdateTactic(increase: false));
        Log.Info("Team Input Listener Created.");
    }

    public PlayerBase? ActivePlayer
    {
        get;
        set
        {
            Log.Info($"Assigned active player: {value}");
            field = value;
        }
    }

    private static bool IsPlayHeld =>
        MatchPause.IsPaused || MatchManager.Required.MatchFlags is MatchStatus.Freeze or MatchStatus.Special;

    /// <summary>The controlled player, while he can act.</summary>
    private PlayerBase? ReadyPlayer => ActivePlayer is { IsOnHisFeet: true } player ? player : null;

    /// <summary>
    /// The first arm that fits wins, and each bound belongs to the faster pace: 0.4 gives Relax,
    /// 0.5 Normal and 0.75 BestHeCanDo.
    /// </summary>
    public static MovementType PaceFor(float stickLength) => stickLength switch
    {
        < JogFrom => MovementType.Relax,
        < SprintFrom => MovementType.Normal,
        _ => MovementType.BestHeCanDo,
    };

    public void Update(float deltaTime)
    {
        FollowTheBall();
        if (ActivePlayer is not { } player)
            return;

        // Runs every frame until the stick is taken, so a push made during a pause works once play
        // goes on, with no new report needed.
        if (waitingStick is { } stick)
            TakeStick(stick);
        Aim(player);

        // At a restart the taker turns with the stick to show where he will play it.
        if (player.IsOnHisFeet && player.IsHoldingBall && !MatchManager.Required.MatchFlags.HasFlag(MatchStatus.Playing))
            player.LookTo(deltaTime, direction);
        if (player.ActiveBehaviour is not IInputBehaviour)
            Steer(player, deltaTime);

        markers.Show(player, isMoving: direction.Length() > MOVE_DEADZONE);
    }

    public override void Clear()
    {
        base.Clear();
        markers.Destroy();
    }

    private bool MoveInput(ActionContext context) => TakeStick(context.Vector);

    /// <summary>Turns the stick into a direction as the camera sees the pitch, or keeps it for when it can be obeyed.</summary>
    private bool TakeStick(Vector2 stick)
    {
        // Stored before the checks, so that both held play and a player off his feet leave it for
        // Update to retry. Held play also keeps the old direction, while a missing or fallen
        // player zeroes it.
        waitingStick = stick;
        if (IsPlayHeld)
            return false;

        direction = Vector3.Zero;
        if (ReadyPlayer is not null)
        {
            // Only the camera's yaw is used, so its tilt does not shorten the push; the length
            // stays that of the stick, which PaceFor needs.
            direction = Rotations.Yaw(CameraSystem.Required.Transform.EulerAngles.Y).Rotate(new Vector3(stick.X, 0f, stick.Y));
            waitingStick = null;
        }

        return true;
    }

    private void Aim(PlayerBase player)
    {
        if (direction.Length() > AimDeadzone)
            m_lastValidDirection = direction;
        if (m_lastValidDirection.Length() < AimDeadzone)
            m_lastValidDirection = player.Rotation.Forward();

        // Every input behaviour gets the aim, not just the active one, so one that starts later
        // has it ready.
        foreach (var behaviour in player.Behaviours)
        {
            if (behaviour is IInputBehaviour input)
                input.InputDirection = m_lastValidDirection;
        }
    }

    private void Steer(PlayerBase player, float deltaTime)
    {
        var push = direction.Length();
        if (push < MOVE_DEADZONE)
            player.Stop(deltaTime);
        else
            player.MoveTo(deltaTime, player.Position + direction.Normalized() * Stride, faceTowards: true, PaceFor(push));
    }
}
