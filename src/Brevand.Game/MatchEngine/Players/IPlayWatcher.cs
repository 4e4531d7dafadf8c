using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Players;

/// <summary>Hears what the players set out to do and what they bring off, for whoever keeps count of it.</summary>
public interface IPlayWatcher
{
    /// <summary>A player has taken up a behaviour that he was not already acting on.</summary>
    void Chose(BaseBehaviour behaviour);

    /// <summary>A behaviour has got where it was going, or got the ball that it went for.</summary>
    void Reached(BaseBehaviour behaviour);

    /// <summary>The ball leaves his foot or head, on the orders of the behaviour named, if one gave them.</summary>
    void Kicked(PlayerBase kicker, BallHitAnimationEvent kick, PlayerAnimatorVariable animation, BaseBehaviour? orderedBy);

    /// <summary>A keeper has dived, or shown that he caught or missed the ball.</summary>
    void Reacted(PlayerBase keeper, PlayerAnimatorVariable reaction);

    /// <summary>The computer's manager has weighed how boldly a side should play: 0 sits deepest, 1 attacks most.</summary>
    void Weighed(GameTeam side, float offensiveness);
}
