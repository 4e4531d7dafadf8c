/*
 * Works out, anew at each read, what the match is waiting for the user to do, from who holds the
 * ball and the match status.
 */
using Brevand.MatchEngine.Input;
using Brevand.MatchEngine.Players.Behaviours;

namespace Brevand.MatchEngine;

public sealed partial class MatchManager
{
    /// <summary>What play is waiting for the user to do. It waits for as long as he takes.</summary>
    public UserCue Cue
    {
        get
        {
            if (UserTeam?.PlayerSteeredBy(LocalPlayer) is not { } user || ball.HolderPlayer is not { } holder)
                return UserCue.None;

            // WaitingForKickOff covers all four restarts, and the marks on the holder tell which:
            // with none set, it is a kick-off.
            if (holder == user && MatchFlags == MatchStatus.WaitingForKickOff)
            {
                return user.IsThrowHolder ? UserCue.ThrowIn
                    : user.IsCornerHolder ? UserCue.Corner
                    : user.IsGoalKickHolder ? UserCue.GoalKick
                    : UserCue.KickOff;
            }

            // In open play, only an opposing keeper who stands holding the ball can give a cue.
            var isKeeperWaiting = IsPlaying && holder.GameTeam != UserTeam && holder.ActiveBehaviour is GKBallHoldStay;
            return isKeeperWaiting && GKBallHoldStay.WaitsFor(holder, user) ? UserCue.BackOff : UserCue.None;
        }
    }
}
