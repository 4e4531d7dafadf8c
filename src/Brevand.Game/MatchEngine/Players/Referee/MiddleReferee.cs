/*
 * Picks a spot near the ball and moves the referee there while he faces the ball; the base class
 * calls it only while the match is in play.
 */
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Players.Referee;

/// <summary>The referee, who keeps the ball in sight from the inside of the pitch.</summary>
public sealed class MiddleReferee(MatchPlayer matchPlayer, GameTeam? gameTeam, Material kitMaterial)
    : AbstractReferee(matchPlayer, gameTeam, kitMaterial)
{
    private const float REFEREE_BALL_DISTANCE = 20f;
    private const float HORIZONTAL_DISTANCE_BY_BALL_Z_POSITION = 10f;

    protected override void FollowPlay(int fieldEndX, int fieldEndY, float deltaTime, float homeLine, float awayLine, Ball ball)
    {
        // Whole-number division drops the half: a length of 105 gives x 52.
        var centre = new Vector3(fieldEndX / 2, 0f, fieldEndY / 2);
        var post = ball.Position + (centre - ball.Position).Normalized() * REFEREE_BALL_DISTANCE;
        // The shift goes away from the centre line. With the centre at (52, 0, 34) and the ball at
        // (52, 0, 4), the post is first at z 24, then at z 14.
        post.Z += ball.Position.Z < centre.Z ? -HORIZONTAL_DISTANCE_BY_BALL_Z_POSITION : HORIZONTAL_DISTANCE_BY_BALL_Z_POSITION;

        MoveTo(deltaTime, post, faceTowards: false, MovementType.Normal);
        FocusToBall(deltaTime, ball);
    }
}
