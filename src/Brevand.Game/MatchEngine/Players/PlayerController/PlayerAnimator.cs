using Brevand.MatchEngine.Graphics;
using Brevand.Runtime.Animation;
using Brevand.Utilities;

namespace Brevand.MatchEngine.Players.PlayerController;

/// <summary>Drives a footballer's rig. While the model is inactive it does nothing, and reads as 0 and false.</summary>
public sealed partial class PlayerAnimator : Component
{
    /// <summary>The MoveSpeed that a body reports when it stands still.</summary>
    public const float StandingMoveSpeed = 0.5f;

    private const float PoiseChangePerSecond = 2.5f;

    private int[] animatorVariableHashes = [];

    public required Rig animator { get; init; }

    public required IKController GKIKController { get; init; }

    public HeadLook? headLook { get; init; }

    public required BallDribble ballDribbleAnimator { get; init; }

    public required PlayerBallPoint ballPoint { get; init; }

    public required PlayerGraphic playerGraphic { get; init; }

    private bool IsActive => SceneObject.IsActiveInScene;

    public float GetFloat(PlayerAnimatorVariable variable) => IsActive ? animator.GetFloat(Hash(variable)) : 0;

    public void SetFloat(PlayerAnimatorVariable variable, float value)
    {
        if (!IsActive)
            return;

        animator.SetFloat(Hash(variable), value);
        if (variable == PlayerAnimatorVariable.MoveSpeed)
        {
            playerGraphic.SetClothPower(value + 1);
            ballDribbleAnimator.Speed = value - StandingMoveSpeed;
        }
    }

    public bool GetBool(PlayerAnimatorVariable variable) => IsActive && animator.GetBool(Hash(variable));

    public void SetBool(PlayerAnimatorVariable variable, bool value)
    {
        if (!IsActive)
            return;

        animator.SetBool(Hash(variable), value);
        if (variable == PlayerAnimatorVariable.IsHoldingBall && ballDribbleAnimator.Enabled != value)
            ballDribbleAnimator.Enabled = value;
    }

    public void SetTrigger(PlayerAnimatorVariable variable)
    {
        if (!IsActive)
            return;

        Log.Info($"[PlayerRenderer] SetTrigger () => {variable}");
        animator.SetTrigger(Hash(variable));
    }

    public void SetInteger(string name, int value)
    {
        if (IsActive)
            animator.SetInteger(name, value);
    }

    public void PlayAnimation(string clipName)
    {
        if (IsActive)
            animator.Play(clipName);
    }

    /// <summary>Plays one of a numbered family of states.</summary>
    public void Play(string name, int value) => PlayAnimation(name + value);

    public void SetLayerWeight(int layerIndex, float value)
    {
        if (IsActive)
            animator.SetLayerWeight(layerIndex, value);
        else
            Log.Error("Not reset");
    }

    public void SetRootMotion(bool value) => animator.RootMotion = value;

    public void SetAnimatorSpeed(float speed)
    {
        if (IsActive)
            animator.Speed = speed;
    }

    public void SetAnimator(bool enabled) => animator.Enabled = enabled;

    public void SetLook(float deltaTime, Vector3 worldPosition, float weight) =>
        headLook?.SetTarget(deltaTime, worldPosition, weight);

    /// <summary>Eases a keeper into or out of his set position; call it every frame.</summary>
    public void SetKeeperStance(float deltaTime, bool isSet) =>
        animator.Poise = Scalar.MoveTowards(animator.Poise, isSet ? 1 : 0, deltaTime * PoiseChangePerSecond);

    public Vector3 BallPosition(PlayerBallPoint.Situation situation) => ballPoint.GetPosition(situation);

    public Quaternion BallRotation(PlayerBallPoint.Situation situation) => ballPoint.GetRotation(situation);

    /// <summary>Whether the body is in, or on its way into, one of the named states.</summary>
    public bool IsCurrentClipBlocker(string[] blockers) => Array.IndexOf(blockers, animator.StateName()) >= 0;

    protected override void OnWake() =>
        animatorVariableHashes = [.. AnimatorEnumHasher.GetHashes<PlayerAnimatorVariable>(animator).Values];

    private int Hash(PlayerAnimatorVariable variable) => animatorVariableHashes[(int)variable];
}
