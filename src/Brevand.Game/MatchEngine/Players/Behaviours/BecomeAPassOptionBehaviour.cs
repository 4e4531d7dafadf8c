using Brevand.Runtime.Physics;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Shows for the ball: moves to a free spot a short pass away from the man who has it.</summary>
public sealed class BecomeAPassOptionBehaviour : BaseBehaviour
{
    private const float RANGE_FOR_PASS_OPTION = 10f;
    private const float MIN_DISTANCE_FOR_PASS_OPTION = 15f;
    private const float PASS_OPTION_DELAY_AS_SECONDS = 10f;
    private const float MIN_X_DIFFERENCE = 10f;
    private const int DIRECTION_COUNT = 8;
    private const int SpotsToTry = 3;
    private const float Spacing = 5f;

    private static readonly Vector3 BOX_CAST_SIZE_FOR_CHECK = new(3, 1, 3);

    private static readonly Vector3[] DIRECTIONS =
        [new(1, 0, 0), new(1, 0, 1), new(1, 0, -1), new(-1, 0, 0), new(-1, 0, 1), new(-1, 0, -1), new(0, 0, 1), new(0, 0, -1)];

    private readonly Collider?[] m_alloc = new Collider?[10];
    private float nextPassOption;
    private Vector3 targetPosition;

    /// <summary>The free spot that he is making for.</summary>
    public Vector3 Spot => targetPosition;

    public override bool Behave(bool isAlreadyActive)
    {
        // The list is scanned again a fifth of a second into the run, long before he can get there; the wait before
        // the next run must not end this one.
        var isUnderWay = isAlreadyActive || Player.IsStillDoing(this);
        if (HasTheBall || (!isUnderWay && !Start()) || Player.IsInOffside || IsTheBallGoingOutside())
            return false;

        targetPosition = AroundTeammates(targetPosition, Spacing);
        if (!Player.MoveTo(deltaTime, targetPosition, faceTowards: false))
            return true;

        Log.Info("[BECOMEAPASSOPTION] Become a pass option reached.");
        Reached();
        return false;
    }

    public bool IsInBounds(Vector3 position) =>
        position.X > 0f && position.X < fieldEndX && position.Z >= 0f && position.Z < fieldEndY;

    private bool Start()
    {
        if (ball.HolderPlayer is not { } holder || !SideHasTheBall || time <= nextPassOption)
            return false;
        if (WhoShouldShowFor(holder) != Player || FreeSpotNear(holder) is not { } spot)
            return false;

        Log.Info("[BECOMEAPASSOPTION] Become a pass option started.");
        targetPosition = spot;
        nextPassOption = time + PASS_OPTION_DELAY_AS_SECONDS;
        Player.CurrentAct = Acts.BecomeAPassOption;
        return true;
    }

    private PlayerBase? WhoShouldShowFor(PlayerBase holder)
    {
        var nearest = new Ranking(1);
        foreach (var teammate in teammates)
        {
            var distance = teammate.DistanceTo(holder.Position);
            if (!teammate.IsGK && distance < MIN_DISTANCE_FOR_PASS_OPTION
                && MathF.Abs(teammate.Position.X - holder.Position.X) > MIN_X_DIFFERENCE)
                nearest.Offer(teammate, distance);
        }

        return nearest.First;
    }

    /// <summary>The first free one of the few spots round the holder that are nearest to him.</summary>
    private Vector3? FreeSpotNear(PlayerBase holder)
    {
        Span<Vector3> spots = stackalloc Vector3[DIRECTION_COUNT];
        Span<float> distances = stackalloc float[DIRECTION_COUNT];
        for (var i = 0; i < DIRECTION_COUNT; i++)
        {
            spots[i] = holder.Position + DIRECTIONS[i] * RANGE_FOR_PASS_OPTION;
            distances[i] = Player.DistanceTo(spots[i]);
        }

        distances.Sort(spots);
        foreach (var spot in spots[..SpotsToTry])
        {
            if (IsInBounds(spot) && IsFree(spot, holder))
                return spot;
        }

        return null;
    }

    private bool IsFree(Vector3 spot, PlayerBase holder)
    {
        var found = Engine.Current.Physics.OverlapBox(spot, BOX_CAST_SIZE_FOR_CHECK, m_alloc, LayerMask.Of(Tags.PLAYER_LAYER));
        return found == 0 || (found == 1 && m_alloc[0] == holder.PlayerController.BodyCollider);
    }
}
