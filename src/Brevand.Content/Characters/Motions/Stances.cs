using Brevand.Runtime.Animation;
using static Brevand.Content.Characters.Motions.Posing;

namespace Brevand.Content.Characters.Motions;

/// <summary>The postures that motions start from and return to.</summary>
public static class Stances
{
    public static Pose Standing { get; } = new Pose()
        .Pelvis(0, 0.963f, 0.005f, pitch: 2).Trunk(-2).Face(1)
        .Feet(0.135f, Planted, -0.01f, yaw: 10, knee: 8)
        .Hands(-4, 10, 17, twist: -14, palm: -6).Fists(25).Ball(-0.03f, 0.26f);

    /// <summary>Low and on his toes, gloves ready.</summary>
    public static Pose KeeperSet { get; } = Standing
        .Pelvis(0, 0.82f, -0.09f, pitch: 24).Trunk(6).Face(-26)
        .Feet(0.27f, Planted + 0.015f, 0, pitch: 8, yaw: 14, knee: 14)
        .Hands(32, 24, 62, twist: 8, palm: -25);

    /// <summary>Half-way up from the ground, with the right foot ahead.</summary>
    public static Pose Rising { get; } = Standing
        .Pelvis(0, 0.66f, 0.02f, pitch: 36).Trunk(14).Face(-22)
        .RightFoot(0.14f, Planted, 0.22f, yaw: 8, knee: 8).LeftFoot(-0.13f, 0.15f, -0.26f, pitch: 42)
        .RightHand(28, 14, 50, twist: -30).LeftHand(18, 20, 28);
}
