using Brevand.Runtime.Physics;
using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Players.PlayerController;

/// <summary>A person's body. Everything that moves, turns, places or animates him goes through it.</summary>
public interface IPlayerController : IBallHitListener
{
    SceneObject BodyObject { get; }
    CapsuleCollider BodyCollider { get; }
    PlayerBase BasePlayer { get; }
    PlayerAnimator Animator { get; }
    PlayerUI UI { get; }

    Vector3 Position { get; }
    Quaternion Rotation { get; }

    /// <summary>The way the body faces.</summary>
    Vector3 Forward { get; }

    /// <summary>The way the body moves.</summary>
    Vector3 Direction { get; }

    /// <summary>The height of the capsule, which includes his jump.</summary>
    float Height { get; }

    /// <summary>In metres a second.</summary>
    float MoveSpeed { get; }

    /// <summary>The wanted speed as a share of his top speed.</summary>
    float TargetMoveSpeed { get; }

    /// <summary>While off, nothing touches the body: not the ball and not another player.</summary>
    bool IsPhysicsEnabled { get; set; }

    bool IsDebuggerEnabled { get; }

    /// <summary>Hears each contact that the body starts.</summary>
    Action<Contact>? CollisionEnterEvent { get; set; }

    void SetPlayer(int number, PlayerBase playerBase, Material kitMaterial);
    void SetAsLineReferee();
    void SetOffside(bool value);
    void SetUI(bool value);

    void SetInstantPosition(Vector3 position);
    void SetInstantRotation(Quaternion rotation);

    /// <summary>Steers toward a point; true once the body is on it.</summary>
    bool MoveTo(float dT, Vector3 to, bool faceTowards = true, MovementType movementType = MovementType.BestHeCanDo);

    /// <summary>Turns toward a direction; true once the body faces it well enough to kick that way.</summary>
    bool LookTo(float dT, Vector3 to);

    void Stop(float dT);

    /// <summary>Integrates speed and position for one frame.</summary>
    void ProcessMovement(float time, float dT);

    /// <summary>Keeps a held ball at his feet or in his hands.</summary>
    void Up(float dT, MatchStatus matchStatus, Ball ball);

    void SetHeadLook(float dT, Vector3 target, float weight);
    bool IsAnimationABlocker(string[] clips);

    /// <summary>Starts a kick's animation; false while another clip is in the way.</summary>
    bool HitBall(
        Vector3 targetVelocity, PlayerAnimatorVariable animatorVariable, out PlayerAnimatorVariable result, float ballHoldTime,
        bool disableVolley = false);
}
