/*
 * Places men from Pool between the ball and the goal, and dresses them. IsWall says whether a wall
 * is wanted; setWall obeys it and draws the men afresh for each ball position. Kit and
 * transparency go to the whole pool, since any of its men may be drawn next.
 */
using Brevand.Runtime.Rendering;

namespace Brevand.Flick.Scoring;

/// <summary>The defensive wall of a free kick: two to six men, picked from a pool, who cover the near post.</summary>
public sealed class Wall : SharedComponent<Wall>
{
    public const float DistanceFromBall = 11;
    public const int MostMen = 6;
    public const int LowestNumber = 2;
    public const int HighestNumber = 21;

    private const int FewestMen = 2;
    private const float DegreesForEachManLess = 10;
    private const float Spacing = 0.5f;

    /// <summary>At least <see cref="MostMen"/> men, each with the material of his kit.</summary>
    public required (SceneObject Body, Material Kit)[] Pool { get; init; }

    public required Transform _poleLeft { get; init; }

    public required Transform _poleRight { get; init; }

    public bool IsWall { get; set => SetActiveWall(field = value); }

    public void SetActiveWall(bool active)
    {
        foreach (var (body, _) in Pool)
            body.SetActive(active);
    }

    /// <summary>
    /// Changes only what is shown. IsWall, which setWall obeys, keeps its value.
    /// </summary>
    public void OnToggle_Wall(bool active) => SetActiveWall(active);

    public void setWall(Vector3 ballPosition)
    {
        SetActiveWall(false);
        if (!IsWall)
            return;

        var angle = Vectors.SignedAngle(Vectors.Forward, -ballPosition.Flat());
        var nearPost = (angle > 0 ? _poleLeft : _poleRight).Position;
        var toPost = new Ray(ballPosition, (nearPost - ballPosition).Normalized());
        // The 11 is measured along the forward axis, so on a slanted line to the post the wall
        // stands a little farther from the ball.
        var onPostLine = toPost.LineMeetsPlane(ballPosition + Vectors.Forward * DistanceFromBall, Vectors.Forward) ?? nearPost;
        var step = Vectors.Right * (angle >= 0 ? Spacing : -Spacing);
        // The more slanted the shot, the fewer the men: 25 degrees gives 6 - 2 = 4, and from 40
        // degrees on there are 2.
        var men = Math.Max(FewestMen, MostMen - (int)(MathF.Abs(angle) / DegreesForEachManLess));

        Dice.Cosmetic.Shuffle(Pool);
        for (var place = 0; place < men; place++)
        {
            var man = Pool[place].Body;
            // Place 0 stands one step to the other side of the post line, place 1 on it, and the
            // rest follow at 0.5 intervals.
            man.Transform.Position = onPostLine.Flat() + step * (place - 1);
            man.Transform.LookAt(ballPosition.Flat());
            man.SetActive(true);
        }
    }

    public void setWallUniform(Country country)
    {
        foreach (var (_, kit) in Pool)
        {
            Uniform.Number(kit, Dice.Cosmetic.Range(LowestNumber, HighestNumber + 1));
            Uniform.Dress(kit, country);
        }
    }

    /// <summary>From behind, the wall can be seen through.</summary>
    public void setWallAlpha(bool isFront)
    {
        foreach (var (_, kit) in Pool)
            kit.SetSeeThrough(!isFront);
    }

    protected override void OnWake()
    {
        base.OnWake();
        SetActiveWall(false);
    }
}
