using Brevand.MatchEngine.EngineOptions;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>After his pass he sprints on up the pitch for the return. Only a pass starts this.</summary>
public sealed class PassAndRunBehaviour : BallChasingBehaviour
{
    private const float Stride = 5f;
    private const float Spacing = 3f;

    private static readonly KeyCurve timeCurveByBallProgress = KeyCurve.Smooth((0, 4), (0.5f, 7), (1, 10));

    private readonly KeyCurve joinCurveByFieldProgress =
        EngineSettings.Current.RunningForwardCurves[(int)RunForwardWithBallBehaviour.ForwardCurve.MostlyStraight];

    private bool isActivated;
    private float runUntil;

    public override bool Behave(bool isAlreadyActive)
    {
        if (isAlreadyActive && ShouldIAttackWhenNotHoldingTheBall() && Run())
            return true;

        Reset();
        return false;
    }

    public void Reset() => ForceBehaviour = isActivated = false;

    private bool Run()
    {
        if (!isActivated)
        {
            ForceBehaviour = isActivated = true;
            runUntil = time + timeCurveByBallProgress.Evaluate(BallProgress);
        }

        // A run that lasts its time has done its work, as has one that gets to its point.
        if (time > runUntil)
        {
            Reached();
            return false;
        }

        if (IsElectedToChase())
            return false;

        Player.CurrentAct = Acts.PassAndRun;

        // Beyond the line he waits: left unsteered he would carry on at full speed, off the pitch behind the goal.
        if (Player.IsInOffside)
        {
            Player.Stop(deltaTime);
            return true;
        }

        var ahead = Player.Position + goalNet.Direction * Stride;
        var point = Vectors.Lerp(ahead, targetGoalNet.Position, joinCurveByFieldProgress.Evaluate(Player.PlayerFieldProgress));
        return !Arrived(RunTo(KeepInField(AroundTeammates(point, Spacing))));
    }
}
