using Brevand.Runtime.Animation;
using Brevand.Runtime.Rendering;

namespace Brevand.Content.Characters.Modelling;

/// <summary>A point of skin with everything that is blended along with it when a surface is smoothed.</summary>
/// <param name="DownTheArm">Metres from the shoulder on an arm, and 0 elsewhere.</param>
/// <param name="Weights">How much each bone moves it.</param>
internal readonly record struct SkinPoint(Vector3 Position, float DownTheArm, float[] Weights)
{
    private const int BonesPerVertex = 4;

    public static float[] Follows(params (Bone Bone, float Weight)[] shares)
    {
        var weights = new float[Skeleton.BoneCount];
        foreach (var (bone, weight) in shares)
            weights[(int)bone] += weight;
        return weights;
    }

    /// <summary>Follows a bone by a share, and its parent by the rest.</summary>
    public static float[] Follows(Bone bone, float share = 1) => Follows((bone, share), (Skeleton.Parent(bone), 1 - share));

    public static SkinPoint Mix(params ReadOnlySpan<(SkinPoint Point, float Share)> parts)
    {
        var (position, downTheArm, weights) = (Vector3.Zero, 0f, new float[Skeleton.BoneCount]);
        foreach (var (point, share) in parts)
        {
            position += point.Position * share;
            downTheArm += point.DownTheArm * share;
            for (var i = 0; i < weights.Length; i++)
                weights[i] += point.Weights[i] * share;
        }

        return new(position, downTheArm, weights);
    }

    public static SkinPoint Mean(List<SkinPoint> points) => Mix([.. points.Select(point => (point, 1f / points.Count))]);

    public Vertex ToVertex(BodyPart part)
    {
        var vertex = new Vertex { Position = Position, Color = Rgba.White, Extra = new((float)part, DownTheArm, 0, 0) };
        Span<float> left = [.. Weights];
        for (var slot = 0; slot < BonesPerVertex; slot++)
        {
            var strongest = 0;
            for (var bone = 1; bone < left.Length; bone++)
                strongest = left[bone] > left[strongest] ? bone : strongest;
            (vertex.Bones[slot], vertex.BoneWeights[slot], left[strongest]) = (strongest, left[strongest], 0);
        }

        vertex.BoneWeights /= Vector4.Sum(vertex.BoneWeights);
        return vertex;
    }
}
