using Brevand.Runtime.Animation;

namespace Brevand.MatchEngine.Players.PlayerController;

/// <summary>An aid for judging builds: thickens a model's bones by body weight. A match scales the whole body instead.</summary>
public sealed class PlayerWeight : Component
{
    public required Rig Rig { get; init; }

    public required KeyCurve weightEffectCurve { get; init; }

    public required float weightEffect { get; init; }

    public required BoneWeight[] boneWeights { get; init; }

    /// <summary>The weight last applied, in kilograms.</summary>
    public float target { get; set; }

    /// <summary>Set it to have <see cref="target"/> applied on the next frame.</summary>
    public bool updateIt
    {
        get => Enabled;
        set => Enabled = value;
    }

    public void SetWeight(float weight)
    {
        var effect = weightEffectCurve.Evaluate(weight) * weightEffect;
        target = weight;
        Log.Info($"{effect}");
        foreach (var boneWeight in boneWeights)
            boneWeight.SetWeight(Rig, effect);
    }

    protected override void OnUpdate()
    {
        updateIt = false;
        SetWeight(target);
    }

    /// <summary>How one bone grows with weight.</summary>
    public sealed record BoneWeight(Bone bone, Vector3 defaultScale, Vector3 scaleAxisByWeight, float scaleMod)
    {
        public void SetWeight(Rig rig, float weight) =>
            rig.SetBoneScale(bone, defaultScale + scaleAxisByWeight * scaleMod * weight);
    }
}
