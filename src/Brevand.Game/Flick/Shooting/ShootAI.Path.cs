/*
 * Draws a random curved flight for the computer's shot and turns it into points to steer through.
 * createPath picks an end on the goal line, then the bend and the heights, and samples a quadratic
 * Bezier curve from the goal back to the spot. That order matters, as the shooter starts at the
 * last point and counts down to the first. The latest limits and samples stay readable in
 * properties.
 */
using Brevand.Flick.Scoring;
using Brevand.Runtime.Tweening;

namespace Brevand.Flick.Shooting;

public sealed partial class ShootAI
{
    public const float LowestHeight = 0.145f;
    public const float HighestMiddle = 4.3f;

    private const float HighestPenaltyEnd = 2.8f;
    private const float WidestEnd = 3.45f;
    private const float NarrowestEndAtFullDifficulty = 3.3f;
    private const float GreatestBend = 3.5f;
    private const float LeastBendShareAtFullCurve = 0.95f;
    private const float EndWithLeastBend = 3.4f;
    private const float NearestBendDepth = 16.5f;
    private const float FarthestBendDepth = 32;
    private const float LetGoDepth = -3;
    private const int Slices = 10;

    public required IReadOnlyList<DataShootAI> dataShootAI { get; init; }

    /// <summary>
    /// The share of the greatest bend left to a shot that ends by a post, from the nearest spot to the farthest.
    /// </summary>
    public required KeyCurve _animationCurve { get; init; }

    public Ease easeType { get; init; } = Ease.InOutCubic;

    /// <summary>The limits of the last path's bend.</summary>
    public float _maxLeft { get; private set; }

    /// <inheritdoc cref="_maxLeft"/>
    public float _maxRight { get; private set; }

    /// <summary>The whole of the last path, from the goal line to the spot.</summary>
    public IReadOnlyList<Vector3> _debugPath { get; private set; } = [];

    /// <summary>Where samples that run from the goal outwards pass a depth; the origin when they never do.</summary>
    public static Vector3 findPointInPathAtZ(IReadOnlyList<Vector3> samples, float z)
    {
        // Depths fall from the goal to the spot's negative z, so the first sample below z closes
        // the gap that holds it. Between samples at -2 and -4, a z of -3 gives a share of 0.5.
        for (var i = 1; i < samples.Count; i++)
        {
            if (samples[i].Z < z)
                return Vectors.Lerp(samples[i], samples[i - 1], Scalar.InverseLerp(samples[i].Z, samples[i - 1].Z, z));
        }

        return Vector3.Zero;
    }

    /// <summary>The points to steer through, the one nearest the goal first.</summary>
    public List<Vector3> createPath(Direction direction, float curveLevel, float difficulty, Vector3 ballPosition)
    {
        var isLeft = direction == Direction.Both ? Dice.Game.Chance(0.5f) : direction == Direction.Left;
        // Difficulty raises only the lower bound: at 0.5 the shot ends 1.65 to 3.45 from the
        // centre.
        var endX = Dice.Game.Range(Scalar.Clamp01(difficulty) * NarrowestEndAtFullDifficulty, WidestEnd) * (isLeft ? -1 : 1);
        var bend = DrawBend(curveLevel, endX, MathF.Abs(ballPosition.Z));
        var (middleY, endY, middleZ) = DrawArc(ballPosition);

        var end = new Vector3(endX, endY, 0);
        var middle = new Vector3((ballPosition.X + endX) / 2 + bend, middleY, middleZ);
        _debugPath = SampleBezier(end, middle, ballPosition);
        // The last sample is the ball's own spot, which gives nothing to steer towards.
        var steered = _debugPath.SkipLast(1).Where(point => point.Z < -_ballControlLimit);
        return [findPointInPathAtZ(_debugPath, LetGoDepth), .. steered];
    }

    private (float MiddleY, float EndY, float MiddleZ) DrawArc(Vector3 spot)
    {
        // Taken only when a wall exists and is switched off; with no wall at all the heights come
        // from the table below.
        if (Wall.Existing is { IsWall: false })
            return (Dice.Game.Range(LowestHeight, HighestMiddle), Dice.Game.Range(LowestHeight, HighestPenaltyEnd), spot.Z / 2);

        var (middleY, endY) = DataShootAI.At(dataShootAI, spot.Flat().Length()).DrawHeights();
        // Z is negative, so the smaller value is the one nearer the ball.
        return (middleY, endY, MathF.Min(spot.Z + Wall.DistanceFromBall, spot.Z / 2));
    }

    private float DrawBend(float curveLevel, float endX, float depth)
    {
        var allowance = _animationCurve.Evaluate((depth - NearestBendDepth) / (FarthestBendDepth - NearestBendDepth));
        var byThePost = depth > FarthestBendDepth ? GreatestBend : Scalar.Clamp01(allowance) * GreatestBend;
        // The limit on the shot's own side moves towards byThePost as the end nears the post: endX
        // 1.7 and byThePost 1.75 make _maxRight 2.625.
        _maxLeft = -Scalar.Lerp(GreatestBend, byThePost, -endX / EndWithLeastBend);
        _maxRight = Scalar.Lerp(GreatestBend, byThePost, endX / EndWithLeastBend);

        var limit = Dice.Game.Chance(0.5f) ? _maxLeft : _maxRight;
        // A curve level of 0.4 draws at least 0.38 of the limit.
        var bend = limit * Dice.Game.Range(Scalar.Clamp01(curveLevel) * LeastBendShareAtFullCurve, 1f);
        EventChangeCurveRange?.Invoke(bend);
        return bend;
    }

    private Vector3[] SampleBezier(Vector3 start, Vector3 control, Vector3 end)
    {
        // Ten inner samples plus both ends; the last share is 11 / 11, exactly the spot.
        var samples = new Vector3[Slices + 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var share = easeType.Apply(i / (Slices + 1f));
            samples[i] = Vector3.Lerp(Vector3.Lerp(start, control, share), Vector3.Lerp(control, end, share), share);
        }

        return samples;
    }
}
