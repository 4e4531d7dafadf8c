/*
 * Holds ready-made arm poses, the first two given as joint angles and the rest worked out by ArmTo
 * from a point for the hand to reach, each built once.
 */
using Brevand.Runtime.Animation;
using static Brevand.Content.Characters.Motions.Posing;

namespace Brevand.Content.Characters.Motions;

/// <summary>What a standing man does with his arms.</summary>
public static class Carriage
{
    public static ArmPose Loose { get; } = new(Swing: -5, Spread: 10, Elbow: 26, Twist: -22, Palm: -14, Fingers: 40, Wrist: 6);

    public static ArmPose Ready { get; } = new(Swing: -6, Spread: 15, Elbow: 58, Twist: -16, Palm: -12, Fingers: 60, Wrist: 8);

    public static ArmPose OnHip { get; } =
        ArmTo(new(0.215f, 1.05f, -0.015f), new(1, 0, -0.5f), palm: 10, fingers: 30, cocked: 30);

    public static ArmPose BehindBack { get; } = ArmTo(new(0.075f, 0.99f, -0.17f), new(1, 0, -0.5f), palm: 70, fingers: 50);

    public static ArmPose Clasping { get; } = ArmTo(new(0.075f, 0.99f, 0.165f), new(1, 0, -0.3f), palm: -40, fingers: 40);

    /// <summary>
    /// Clasping drawn in: the hand is 1.5 cm lower and 2.5 cm nearer the body, with the fingers
    /// bent further, 60 against 40.
    /// </summary>
    public static ArmPose Clasped { get; } = ArmTo(new(0.06f, 0.975f, 0.14f), new(1, 0, -0.3f), palm: -40, fingers: 60);

    public static ArmPose OnBadge { get; } = ArmTo(new(0.05f, 1.29f, 0.16f), new(0.62f, -1, 0), fingers: -8);

    public static ArmPose FoldedOver { get; } = ArmTo(new(-0.07f, 1.27f, 0.2f), new(0.6f, -1, 0.2f), fingers: 45, cocked: -28);

    /// <summary>
    /// Lies 7 cm below FoldedOver and 3 cm nearer the body, so that the two forearms do not share
    /// one place.
    /// </summary>
    public static ArmPose FoldedUnder { get; } = ArmTo(new(-0.06f, 1.2f, 0.17f), new(0.7f, -1, 0.2f), fingers: 60, cocked: -25);

    public static ArmPose OnHead { get; } = ArmTo(new(0.13f, 1.78f, 0.07f), new(1, 0, 0.7f), palm: 0, fingers: 30, cocked: -20);
}
