/*
 * Draws the body's muscles and clothes as strokes in metres, x from the midline and y up from the
 * ground. Front and Back each fill the heights of their own Relief, then pass through AllRound for
 * the details that both views share, and return the instance for painting. Strokes add up, so
 * their order is free, but running a view twice would double it.
 */
using Brevand.Runtime.Animation;

namespace Brevand.Content.Characters.Modelling;

internal sealed partial class Relief
{
    private Relief Front()
    {
        // Chest, breastbone, collarbones and the cords of the neck.
        Pair(new(-0.02f, 1.355f), new(0.21f, 1.37f), -0.01f, 0.05f, 12);
        // Travelling outward, left is up, so the negative bow sags this furrow 25 mm below its
        // straight line at the middle. Both copies taper to nothing at the midline, so they don't
        // double there.
        Pair(new(0, 1.295f), new(0.2f, 1.33f), -0.025f, 0.022f, -5);
        Ridge(new(0, 1.05f), new(0, 1.5f), 0, 0.02f, -3);
        Pair(new(0.005f, 1.488f), new(0.17f, 1.49f), 0.004f, 0.012f, 1.6f);
        Pair(new(0.004f, 1.48f), new(0.06f, 1.62f), 0, 0.011f, 4);
        Ridge(new(0, 1.47f), new(0, 1.53f), 0, 0.012f, -4);

        // The shirt hangs from chest and armpits, and gathers over the hips.
        Fold(0.175f, 1.31f, 0.03f, 1.1f, 0.018f, 0.013f, 5);
        // Folds are not mirrored, so each belongs to the side its x values give.
        Fold(-0.18f, 1.3f, -0.06f, 1.13f, -0.014f, 0.012f, 4.5f);
        Fold(-0.19f, 1.2f, 0.08f, 1.04f, -0.03f, 0.013f, 5.5f);
        Fold(0.2f, 1.15f, -0.02f, 1.05f, 0.016f, 0.011f, 4.5f);
        Fold(-0.2f, 1.085f, 0.02f, 1.005f, -0.012f, 0.01f, 4);
        Fold(0.2f, 1.06f, 0.03f, 1, 0.008f, 0.009f, 3.5f);

        // The shorts pull from the hips toward the fork, and hang loose below.
        Fold(0.19f, 0.94f, 0.01f, 0.82f, 0.012f, 0.011f, 5);
        Fold(-0.19f, 0.925f, -0.01f, 0.81f, -0.014f, 0.011f, 5);
        Fold(0.2f, 0.85f, 0.03f, 0.75f, 0.012f, 0.011f, 3.5f);
        Fold(-0.19f, 0.82f, -0.02f, 0.72f, -0.01f, 0.012f, 4);
        Pair(new(0.15f, 0.84f), new(0.11f, 0.56f), 0, 0.014f, -4);

        // Thigh, kneecap and shin pad.
        Pair(new(0.075f, 0.66f), new(0.058f, 0.52f), -0.006f, 0.02f, 7);
        Pair(new(0.12f, 0.7f), new(0.125f, 0.545f), 0.006f, 0.02f, 5);
        Pair(new(0.1f, 0.64f), new(0.092f, 0.53f), 0, 0.012f, -3.5f);
        Pair(new(0.092f, 0.55f), new(0.092f, 0.475f), 0, 0.022f, 6);
        Pair(new(0.04f, 0.495f), new(0.145f, 0.495f), -0.018f, 0.008f, -2.5f);
        Pair(new(0.092f, 0.44f), new(0.092f, 0.17f), 0, 0.028f, 7);

        Pair(OnArm(0.12f, 0), OnArm(0.3f, 0), 0, 0.026f, 7);
        Pair(OnArm(0.27f, 0.04f), OnArm(0.3f, -0.04f), 0, 0.009f, -2.5f);
        Pair(OnArm(0.27f, 0.02f), OnArm(0.48f, 0), 0, 0.017f, 5);
        return AllRound();
    }

    private Relief Back()
    {
        // Shoulder blades and the furrow of the spine.
        Pair(new(0.1f, 1.5f), new(0.075f, 1.26f), 0, 0.045f, 10);
        Ridge(new(0, 0.98f), new(0, 1.52f), 0, 0.022f, -6);

        Fold(0.185f, 1.33f, 0.06f, 1.08f, 0.012f, 0.013f, 5);
        Fold(-0.185f, 1.32f, -0.08f, 1.1f, -0.012f, 0.013f, 5);
        Fold(-0.2f, 1.14f, 0.14f, 1.045f, -0.028f, 0.012f, 5.5f);
        Fold(0.2f, 1.13f, -0.02f, 1.075f, 0.012f, 0.01f, 4);
        Fold(-0.18f, 1.04f, 0.2f, 1.02f, -0.022f, 0.01f, 4.5f);

        Ridge(new(0, 0.74f), new(0, 0.97f), 0, 0.012f, -1.8f);
        Fold(0, 0.81f, 0.2f, 0.83f, -0.03f, 0.014f, 3);
        // Bow follows the direction of travel: heading toward negative x, left is down, so 0.035
        // sags just as -0.03 does in the fold above.
        Fold(0, 0.8f, -0.2f, 0.8f, 0.035f, 0.014f, 3);
        Pair(new(0.17f, 0.8f), new(0.09f, 0.58f), 0, 0.014f, -4);

        // The hollow of the knee, and the two heads of the calf.
        Pair(new(0.092f, 0.62f), new(0.092f, 0.45f), 0, 0.016f, -6);
        // The crests lie 48 mm apart. Midway, each gives about 0.24 of its height, so together
        // they leave under 3 mm between two 6 mm crests.
        Pair(new(0.068f, 0.47f), new(0.07f, 0.26f), 0, 0.02f, 6);
        Pair(new(0.116f, 0.47f), new(0.114f, 0.29f), 0, 0.02f, 6);

        Pair(OnArm(0.1f, 0.01f), OnArm(0.26f, 0.005f), 0, 0.024f, 6);
        Pair(OnArm(0.26f, 0), OnArm(0.32f, 0), 0, 0.014f, 4);
        Pair(OnArm(0.31f, 0.012f), OnArm(0.5f, 0), 0, 0.009f, -2.5f);
        return AllRound();
    }

    /// <summary>The sleeves' seams and creases, the hems and the socks' wrinkles.</summary>
    private Relief AllRound()
    {
        Pair(new(0.15f, 1.53f), new(0.165f, 1.3f), -0.012f, 0.005f, -1.6f);
        Pair(OnArm(0.1f, -0.07f), OnArm(0.03f, 0.05f), 0, 0.009f, -4);
        Pair(OnArm(0.115f, -0.07f), OnArm(0.135f, 0.06f), 0, 0.008f, -3);
        // The ends lie well outside the trunk to keep the taper mild: at x = 0.2 the furrow still
        // has 0.84 squared, about 0.7, of its depth.
        Ridge(new(-0.5f, 0.992f), new(0.5f, 0.992f), 0, 0.004f, -1);
        Ridge(new(-0.5f, 0.674f), new(0.5f, 0.674f), 0, 0.004f, -1);
        Ridge(new(-0.4f, 0.392f), new(0.4f, 0.392f), 0, 0.006f, -2.5f);
        Pair(new(0.03f, 0.165f), new(0.15f, 0.145f), 0, 0.006f, -2);
        Pair(new(0.03f, 0.12f), new(0.15f, 0.135f), 0, 0.006f, -2);
        return this;
    }

    /// <summary>
    /// Places a stroke's end by the upper arm bone of the unposed skeleton, so strokes follow if
    /// that changes. Distances run straight along this bone's axes, ignoring any bend at the elbow,
    /// and depth is dropped.
    /// </summary>
    private static Vector2 OnArm(float down, float outward) =>
        Physique.Skeleton.Modelled.PointOn(Bone.RightUpperArm, new(outward, -down, 0)).AsVector2();
}
