using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Players.Referee;

/// <summary>An assistant referee, who runs sideways along his touchline, level with the offside line of his half.</summary>
public sealed class LinemanReferee : AbstractReferee
{
    private const float BehindTheTouchline = 0.5f;

    public LinemanReferee(MatchPlayer matchPlayer, GameTeam? gameTeam, Material kitMaterial)
        : base(matchPlayer, gameTeam, kitMaterial) => PlayerController.SetAsLineReferee();

    /// <summary>True on the far touchline, where he watches the home side's half.</summary>
    public bool Side { get; init; }

    protected override void FollowPlay(int fieldEndX, int fieldEndY, float deltaTime, float homeLine, float awayLine, Ball ball)
    {
        var halfway = fieldEndX / 2;
        var post = Side
            ? new Vector3(Math.Clamp(awayLine, 0f, halfway), 0f, fieldEndY + BehindTheTouchline)
            : new Vector3(Math.Clamp(homeLine, halfway, fieldEndX), 0f, -BehindTheTouchline);

        LookTo(deltaTime, Side ? -Vector3.UnitZ : Vector3.UnitZ);
        MoveTo(deltaTime, post, faceTowards: false);
    }
}
