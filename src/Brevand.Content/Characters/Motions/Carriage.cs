using Brevand.Runtime.Animation;
using static Brevand.Content.Characters.Motions.Posing;

namespace Brevand.Content.Characters.Motions;

/// <summary>What a standing man does with his arms.</summary>
public static class Carriage
{
    public static ArmPose Loose { get; } = ArmTo(new(0.255f, 0.925f, 0.075f), new(0.7f, 0, -1), palm: -28, fingers: 38, cocked: 6);

    public static ArmPose Ready { get; } = ArmTo(new(0.275f, 0.99f, 0.15f), new(0.8f, 0, -1), palm: -20, fingers: 55, cocked: 8);

    public static ArmPose OnHip { get; } = ArmTo(new(0.2f, 1.06f, 0.02f), new(1, 0, -0.55f), palm: -30, fingers: 28, cocked: 42);

    public static ArmPose BehindBack { get; } = ArmTo(new(0.075f, 0.99f, -0.17f), new(1, 0, -0.5f), palm: 70, fingers: 50);

    public static ArmPose Clasping { get; } = ArmTo(new(0.075f, 0.99f, 0.165f), new(1, 0, -0.3f), palm: -40, fingers: 40);

    public static ArmPose Clasped { get; } = ArmTo(new(0.06f, 0.975f, 0.14f), new(1, 0, -0.3f), palm: -40, fingers: 60);

    public static ArmPose OnBadge { get; } = ArmTo(new(0.03f, 1.29f, 0.165f), new(0.7f, -1, 0), palm: 0, fingers: 10);

    public static ArmPose OnHead { get; } = ArmTo(new(0.13f, 1.78f, 0.07f), new(1, 0, 0.7f), palm: 0, fingers: 30, cocked: -20);
}
