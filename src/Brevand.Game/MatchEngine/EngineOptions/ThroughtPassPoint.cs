/*
 * Works out the spot once, in the constructor, and keeps the option so that the other properties
 * read through to it. A default value has no option behind it, so only its Position can be read.
 */
using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine.EngineOptions;

/// <summary>The spot on the pitch that a <see cref="ThroughtPassOption"/> gives for one receiver.</summary>
public readonly struct ThroughtPassPoint
{
    private readonly ThroughtPassOption option;

    public ThroughtPassPoint(ThroughtPassOption option, Vector3 position, Vector3 toVelocity, Vector3 targetGoalNet)
    {
        this.option = option;
        // Height is kept here, and the two axes are drawn separately: from X 40 to a goal at X
        // 100, a share of 0.25 gives 55.
        var drawnToGoal = new Vector3(
            Toward(position.X, targetGoalNet.X, option.ToTargetGoalNetOnXAxis),
            position.Y,
            Toward(position.Z, targetGoalNet.Z, option.ToTargetGoalNetOnZAxis));
        // The lead is not clamped, so a long run can carry the spot past the goal or off the
        // pitch.
        var led = drawnToGoal + toVelocity * option.TakerVelocityMultiplier;
        // This last pull starts from the led spot and moves height too: from X 57 towards 100, 0.1
        // gives 61.3.
        Position = Vector3.Lerp(led, targetGoalNet, Scalar.Clamp01(option.ToAttackMultiplier));
    }

    public Vector3 Position { get; }

    public int Priority => option.Priority;

    public bool EnableUserInput => option.EnableUserInput;

    public bool OnlyWhenRunningForward => option.OnlyWhenRunningForward;

    public bool DisableCrossing => option.DisableCrossing;

    public string OptionName => option.Name;

    public Rgba DebugColor => option.DebugColor;

    /// <summary>
    /// This is the option's own array, so writing to an element changes it for every point made
    /// from that option.
    /// </summary>
    public PlayerBase.PassType[] PassTypes => option.PassTypes;

    private static float Toward(float from, float to, float share) => from + (to - from) * Scalar.Clamp01(share);
}
