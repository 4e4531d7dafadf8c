namespace Brevand.Flick.Shooting;

/// <summary>
/// The heights, in metres, between which the computer's free kick from a distance may pass: those of its middle control point,
/// and those of its end when that point is at its lowest and at its highest.
/// </summary>
public sealed record DataShootAI(
    float _distance,
    float _yMid_Min,
    float _yEnd_Min_When_Mid_Min,
    float _yEnd_Max_When_Mid_Min,
    float _yMid_Max,
    float _yEnd_Min_When_Mid_Max,
    float _yEnd_Max_When_Mid_Max)
{
    /// <summary>The row for a distance, blended from a table in order of distance and held level beyond its ends.</summary>
    public static DataShootAI At(IReadOnlyList<DataShootAI> table, float distance)
    {
        var next = 1;
        while (next < table.Count - 1 && table[next]._distance < distance)
            next++;

        var (near, far) = (table[next - 1], table[next]);
        var share = Scalar.InverseLerp(near._distance, far._distance, distance);
        return new DataShootAI(
            distance,
            float.Lerp(near._yMid_Min, far._yMid_Min, share),
            float.Lerp(near._yEnd_Min_When_Mid_Min, far._yEnd_Min_When_Mid_Min, share),
            float.Lerp(near._yEnd_Max_When_Mid_Min, far._yEnd_Max_When_Mid_Min, share),
            float.Lerp(near._yMid_Max, far._yMid_Max, share),
            float.Lerp(near._yEnd_Min_When_Mid_Max, far._yEnd_Min_When_Mid_Max, share),
            float.Lerp(near._yEnd_Max_When_Mid_Max, far._yEnd_Max_When_Mid_Max, share));
    }

    /// <summary>Draws a shot's heights. A high middle goes with a low end, so that the ball dips.</summary>
    public (float Middle, float End) DrawHeights()
    {
        var middle = Dice.Game.Range(_yMid_Min, _yMid_Max);
        var loft = Scalar.InverseLerp(_yMid_Min, _yMid_Max, middle);
        var lowest = float.Lerp(_yEnd_Min_When_Mid_Min, _yEnd_Min_When_Mid_Max, loft);
        var highest = float.Lerp(_yEnd_Max_When_Mid_Min, _yEnd_Max_When_Mid_Max, loft);
        return (middle, Dice.Game.Range(lowest, highest));
    }
}
