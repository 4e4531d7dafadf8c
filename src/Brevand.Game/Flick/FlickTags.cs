namespace Brevand.Flick;

/// <summary>What the objects of a flick scene are to the ball.</summary>
public static class FlickTags
{
    public const string Ball = "Ball";
    public const string Keeper = "Player";
    public const string Obstacle = "Obstacle";
    public const string Net = "Net";
    public const string Wall = "Wall";
}
