namespace Brevand.MatchEngine.FieldPositions;

/// <summary>Turns the shares of a <see cref="FieldPosition"/> into metres.</summary>
public static class FieldPositionUtility
{
    /// <summary>A spot in pitch coordinates, mirrored for the side whose own goal is at the far end.</summary>
    public static Vector3 PositionToVector3(Vector3 netDirection, int fieldEndX, int fieldEndY, FieldPosition fieldPosition)
    {
        var x = fieldPosition.VerticalPlacement * fieldEndX;
        var z = fieldPosition.HorizontalPlacement * fieldEndY;
        return netDirection.X < 0 ? new Vector3(fieldEndX - x, 0f, fieldEndY - z) : new Vector3(x, 0f, z);
    }
}
