using System.Runtime.InteropServices;
using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Players.Positions;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Players;

// The search for the best pass: spots round each teammate, whether the opponents leave them open, and a score.
public abstract partial class PlayerBase
{
    /// <summary>There must be fewer enabled pass options than this.</summary>
    public const int PassPointCapacity = 15;

    // Reused by every search of this player, so a result holds only until he searches again.
    private readonly PassSpot[] passPoints = new PassSpot[PassPointCapacity];
    private readonly List<PassCandidate> passCandidates = [];
    private readonly List<PlayerBase> passReceivers = [];

    /// <summary>The best open pass to any of these players; by default those far behind him are left out.</summary>
    public PassTarget FindPassTarget(ReadOnlySpan<PlayerBase> teammates, bool ignoreChecks = false)
    {
        passReceivers.Clear();
        foreach (var teammate in teammates)
        {
            if (teammate != this && (ignoreChecks || DoesItMakeSenseToFindThisTeammate(teammate)))
                passReceivers.Add(teammate);
        }

        return BestPassTarget(CollectionsMarshal.AsSpan(passReceivers));
    }

    public PassTarget BestPassTarget(ReadOnlySpan<PlayerBase> possibleTeammates) =>
        AvailablePassTargets(possibleTeammates) is [var best, ..] ? TargetOf(best.Type, best.Spot) : default;

    /// <summary>Every open pass, best first. Of two with the same score the short one comes first.</summary>
    public ReadOnlySpan<PassCandidate> AvailablePassTargets(ReadOnlySpan<PlayerBase> possibleTeammates)
    {
        passCandidates.Clear();
        foreach (var receiver in possibleTeammates)
        {
            if (!receiver.IsOnHisFeet || receiver.IsInOffside || receiver is GK { IsDiving: true })
                continue;

            foreach (var spot in FindPassPositions(receiver))
                ConsiderPassTo(spot);
        }

        return CollectionsMarshal.AsSpan(passCandidates);
    }

    /// <summary>One spot for each enabled pass option that suits the receiver's run and lies well inside the pitch.</summary>
    public ReadOnlySpan<PassSpot> FindPassPositions(PlayerBase targetPlayer)
    {
        var settings = EngineSettings.Current;
        if (!HasRoomFor(settings.ThroughtPassOptions))
            return [];

        var receiverAt = targetPlayer.PredictPositionWithVelocityMod(settings.CanSeePredictPositionVelocityMod);
        var lead = LeadFor(targetPlayer, receiverAt, settings);
        var runsBackward = targetPlayer.toGoalXDirection * targetPlayer.Direction.X < 0f;
        var fieldSize = MatchManager.Required.SizeOfField;

        var count = 0;
        foreach (var option in settings.ThroughtPassOptions)
        {
            if (!option.IsEnabled || (option.OnlyWhenRunningForward && runsBackward))
                continue;

            var point = new ThroughtPassPoint(option, receiverAt, lead, TargetGoalNet);
            if (BoundCheck(settings.PassingFieldBoundCheck, point.Position, fieldSize))
            {
                passPoints[count++] = new PassSpot(
                    point.OptionName, targetPlayer, point.Position, point.Priority, point.EnableUserInput, point.PassTypes);
            }
        }

        return passPoints.AsSpan(0, count);
    }

    /// <summary>A pass to a spot, with the power that its length and its angle away from the receiver call for.</summary>
    public PassTarget TargetOf(PassType passType, PassSpot spot)
    {
        var settings = EngineSettings.Current;
        var toSpot = spot.Position - Position;
        var power = settings.PassPowerByPassAngleCurve.Evaluate(Vectors.Angle(spot.Receiver.Position - Position, toSpot))
            * settings.PassPowerByAngledPassDistanceCurve.Evaluate(toSpot.Length());
        return new PassTarget(passType, spot.OptionName, spot.Position, spot.Receiver, power);
    }

    public bool DoesItMakeSenseToFindThisTeammate(PlayerBase teammate) =>
        IsFrontOfMe(teammate.Position)
        || MathF.Abs(teammate.Position.X - Position.X) < EngineSettings.Current.PassingBackwardMaxDistance;

    /// <summary>Whether the opponents leave a pass to this spot open along the ground, and in the air.</summary>
    public (bool ShortIsOpen, bool LongIsOpen) CanSeeTarget(PassSpot spot, ReadOnlySpan<PlayerBase> colliders)
    {
        var settings = EngineSettings.Current;
        var foresight = settings.CanSeePredictPositionVelocityMod;
        var passerAt = PredictPositionWithVelocityMod(foresight);
        var receiverAt = spot.Receiver.PredictPositionWithVelocityMod(foresight);
        var pass = spot.Position - passerAt;
        var length = pass.Length();
        var receiverToSpot = Vector3.Distance(spot.Position, receiverAt);
        var receiverAngle = Vectors.Angle(receiverAt - passerAt, pass);

        var progress = spot.Receiver.PlayerFieldProgress;
        var secureAngle = settings.CanSeeSecureAngleModifierByBallProgressCurve.Evaluate(progress)
            * settings.CanSeeSecureAngleBetweenPasserAndThread;
        var headStart = settings.CanSeeThreadDistanceAdditionByBallProgress.Evaluate(progress);
        var roomToLift = settings.PassingCrossBlockApproveDistanceToPasserByDistance.Evaluate(length);
        var roomToLand = settings.PassingCrossBlockApproveDistanceToTargetByDistance.Evaluate(length);
        var sideways = toGoalXDirection > 0 ? -pass.Z : pass.Z;

        // A kind of pass that the spot does not allow is refused through the opponents: with none, everything is open.
        var shortIsOpen = colliders.IsEmpty || spot.Allows(PassType.ShortPass);
        var longIsOpen = colliders.IsEmpty
            || (spot.Allows(PassType.LongPass) && sideways < settings.CrossingBehindDistanceByFieldProgress.Evaluate(progress));

        for (var i = 0; i < colliders.Length && (shortIsOpen || longIsOpen); i++)
        {
            var opponentAt = colliders[i].PredictPositionWithVelocityMod(foresight);
            var angle = Vectors.Angle(pass, opponentAt - passerAt);
            var fromPasser = Vector3.Distance(opponentAt, passerAt) + headStart;
            var fromSpot = Vector3.Distance(opponentAt, spot.Position) + headStart;

            var isInTheLane = fromPasser < length
                && angle < settings.CanSeeAngleModByDistanceCurve.Evaluate(fromPasser) * secureAngle;
            if (receiverAngle > angle || isInTheLane || fromSpot < receiverToSpot)
                shortIsOpen = false;

            var isCleared = angle > 2f * secureAngle || (fromPasser > roomToLift && fromSpot > roomToLand);
            if (receiverToSpot >= fromSpot || !isCleared)
                longIsOpen = false;
        }

        return (shortIsOpen, longIsOpen);
    }

    private static bool HasRoomFor(ThroughtPassOption[] options)
    {
        var enabled = 0;
        foreach (var option in options)
            enabled += option.IsEnabled ? 1 : 0;

        if (enabled < PassPointCapacity)
            return true;

        Log.Error($"Pass points has {enabled} on engine settings, "
            + $"but constantly has {PassPointCapacity} length on PlayerBase script.");
        return false;
    }

    /// <summary>How far the receiver's run carries the spot: more for a long pass and for a run away from the passer.</summary>
    private Vector3 LeadFor(PlayerBase receiver, Vector3 receiverAt, EngineSettings settings)
    {
        var distance = Vector3.Distance(PredictPositionWithVelocityMod(settings.CanSeePredictPositionVelocityMod), receiverAt);
        var byAngle = settings.PassingAngleCurve.Evaluate(Vectors.Angle(Position - receiverAt, receiver.Direction) / 180f);
        return receiver.Velocity * byAngle
            * (settings.PassingPlayerVelocityModifier + distance * settings.PassingDistancePlayerVelocityModifier);
    }

    private void ConsiderPassTo(PassSpot spot)
    {
        var length = DistanceTo(spot.Position);
        if (length <= EngineSettings.Current.MinimumPassDistance || length <= spot.Receiver.DistanceTo(spot.Position))
            return;

        var (shortIsOpen, longIsOpen) = CanSeeTarget(spot, GameTeam.Context.Opponents);
        if (shortIsOpen)
            AddCandidate(PassType.ShortPass, spot);
        if (longIsOpen && !spot.Receiver.IsGK)
            AddCandidate(PassType.LongPass, spot);
    }

    private void AddCandidate(PassType passType, PassSpot spot)
    {
        var candidate = new PassCandidate(passType, spot, ScoreOf(passType, spot));
        var place = passCandidates.Count;
        while (place > 0 && candidate.IsBetterThan(passCandidates[place - 1]))
            place--;
        passCandidates.Insert(place, candidate);
    }

    private float ScoreOf(PassType passType, PassSpot spot)
    {
        var settings = EngineSettings.Current;
        var field = MatchManager.Required.SizeOfField;
        return (passType == PassType.LongPass ? settings.PassingCrossPriority : 0f)
            + MathF.Pow(XPower(field.X, spot.Position), settings.XPowerPow)
            + MathF.Abs(field.Y * 0.5f - spot.Position.Z) * GameTeam.BallProgress * settings.PassingMiddlePriority
            + DistanceTo(spot.Position) * settings.PassingOptionDistanceToPriority
            + settings.PassingOptionPriorityPower * spot.Priority;
    }
}
