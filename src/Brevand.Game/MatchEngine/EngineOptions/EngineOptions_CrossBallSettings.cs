using Brevand.Utilities;

namespace Brevand.MatchEngine.EngineOptions;

/// <summary>Where a cross is aimed, and where the air lets it come down.</summary>
public sealed class EngineOptions_CrossBallSettings : SerializedSingletonScriptable<EngineOptions_CrossBallSettings>
{
    /// <summary>Metres by which a cross is aimed short, by its length.</summary>
    public required KeyCurve distanceSubtractor { get; init; }

    /// <summary>The share of its length that a cross loses to drag.</summary>
    public float dragMinusPerDistance { get; init; }

    public Vector3 CrossPoint(Vector3 start, Vector3 end) =>
        end - (end - start).Normalized() * distanceSubtractor.Evaluate(Vector3.Distance(start, end));

    public Vector3 TargetPointForDrag(Vector3 start, Vector3 end) => end - (end - start) * dragMinusPerDistance;
}
