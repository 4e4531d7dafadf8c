using Brevand.MatchEngine.Players.Behaviours;
using Brevand.Runtime.Physics;
using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Players.PlayerController;

/// <summary>
/// A footballer's body. It keeps its own speed and heading and writes its place itself; physics only makes it solid.
/// This file sets it up and lets it play the ball.
/// </summary>
public sealed partial class CodeBasedController : Component, IPlayerController
{
    private const float RadiusPerKilogram = 1.25f / 180f;
    private const float KeeperRadiusShare = 0.5f;
    private const float CapsuleHeightPerCentimetre = 1f / 125f;
    private const float HighestJump = 0.4f;
    private const float GirthPerKilogram = 0.01375f;
    private const float StaturePerCentimetre = 0.0058f;
    private const float SlowestGather = 0.4f;

    public required Body rigidbody { get; init; }
    public required CapsuleCollider BodyCollider { get; init; }
    public required PlayerAnimator Animator { get; init; }
    public required PlayerGraphic playerGraphic { get; init; }
    public required PlayerUI UI { get; init; }
    public SceneObject? shadow { get; init; }
    public bool IsDebuggerEnabled { get; set; }

    public PlayerBase BasePlayer { get; private set; } = null!;
    public Action<Contact>? CollisionEnterEvent { get; set; }

    public SceneObject BodyObject => SceneObject;
    public float Height => BodyCollider.Height;

    public bool IsPhysicsEnabled
    {
        get;
        set
        {
            field = value;
            rigidbody.IsKinematic = !value;
            BodyCollider.Enabled = value;
        }
    }

    public void SetPlayer(int number, PlayerBase playerBase, Material kitMaterial)
    {
        Log.Info("[PlayerBase] Set Player ()");
        BasePlayer = playerBase;
        var (player, entry) = (playerBase.MatchPlayer, playerBase.MatchPlayer.Player);
        SceneObject.Name = entry.Name;
        SceneObject.Layer = Tags.PLAYER_LAYER;

        rigidbody.Mass = MathF.Max(player.GetStrength(), 1f);
        rigidbody.IsKinematic = true;
        BodyCollider.Radius = entry.weight * RadiusPerKilogram * (playerBase.IsGK ? KeeperRadiusShare : 1f);
        BodyCollider.Height = entry.height * CapsuleHeightPerCentimetre + player.ActualJump / 100f * HighestJump;
        BodyCollider.Centre = Vectors.Up * (BodyCollider.Height / 2f);
        if (MatchManager.Current is { } match)
            BodyCollider.Material = match.PlayerColliderMaterial;

        playerGraphic.SetPlayer(number, kitMaterial, entry);
        playerGraphic.SetGKGloves(playerBase.IsGK);
        var girth = entry.weight * GirthPerKilogram;
        Transform.LocalScale = new Vector3(girth, entry.height * StaturePerCentimetre, girth);

        Log.Info($"Height: {entry.height} - Weight {entry.weight}");
        Animator.SetFloat(PlayerAnimatorVariable.Agility, player.ActualAgility / 100f);
    }

    public void SetAsLineReferee() => playerGraphic.SetRefereeFlag(true);

    public void SetOffside(bool value) => UI.ShowOffside(value);

    public void SetUI(bool value) => UI.ShowName(value);

    public void SetHeadLook(float dT, Vector3 target, float weight) => Animator.SetLook(dT, target, weight);

    public bool IsAnimationABlocker(string[] clips) => Animator.IsCurrentClipBlocker(clips);

    public bool HitBall(
        Vector3 targetVelocity, PlayerAnimatorVariable animatorVariable, out PlayerAnimatorVariable result, float ballHoldTime,
        bool disableVolley = false) =>
        Animator.PlayBallHitAnimation(
            targetVelocity, animatorVariable, out result, ballHoldTime, Ball.Required.Position.Y, disableVolley);

    public void BallHitEvent() => BasePlayer.BallHitEvent();

    public void Up(float dT, MatchStatus matchStatus, Ball ball)
    {
        if (!BasePlayer.IsHoldingBall || (matchStatus != MatchStatus.Playing && !BasePlayer.IsThrowHolder))
            return;

        // A ball that he means to play first time is left in the air a little longer.
        var isAboutToKick = BasePlayer.ActiveBehaviour is AbstractShootingBehaviour or PassingBehaviour or CrossingBehaviour;
        var speedMod = isAboutToKick ? Math.Clamp(1f - ball.Position.Y, SlowestGather, 1f) : 1f;
        var situation = BasePlayer switch
        {
            { IsThrowHolder: true } => PlayerBallPoint.Situation.ThrowIn,
            { IsGKUntouchable: true, IsGoalKickHolder: false } => PlayerBallPoint.Situation.GK,
            _ => PlayerBallPoint.Situation.Normal,
        };
        ball.HolderBehave(Animator.BallPosition(situation), Animator.BallRotation(situation), dT, speedMod);
    }

    protected override void OnWake() => BodyCollider.ContactStarted += contact => CollisionEnterEvent?.Invoke(contact);

    protected override void OnStart()
    {
        Animator.SetFloat(PlayerAnimatorVariable.Agility, BasePlayer.MatchPlayer.ActualAgility / 200f + 0.5f);
        UI.SetName(BasePlayer.MatchPlayer.Player.Name);
    }

    protected override void OnDestroy() => shadow?.SetActive(false);
}
