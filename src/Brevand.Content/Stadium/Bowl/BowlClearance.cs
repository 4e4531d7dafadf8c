using Brevand.MatchEngine.Cameras;

namespace Brevand.Content.Stadium.Bowl;

/// <summary>
/// The stands as solids, read from the same profile that they are built from: a point is in one when it is below the
/// steps and their spectators, under a tier or a roof, or behind the outer wall. Parts that the cutaway hides from a
/// camera at the eye do not count.
/// </summary>
public sealed class BowlClearance : IOpenVolume
{
    /// <summary>Room above the steps for the spectators' heads.</summary>
    public const float HeadRoom = 1.5f;

    public static BowlClearance Instance { get; } = new();

    private BowlClearance()
    {
    }

    /// <summary>
    /// Whether the sides of the upper tiers beside the near stand count as walled, as they are built. The lab can open
    /// them, to count what the cameras saw before they were.
    /// </summary>
    public bool HasSideWalls { get; set; } = true;

    public bool Holds(Vector3 eye) => PartAt(eye, eye) == StandPart.Open;

    /// <summary>What a camera at the eye finds at the point.</summary>
    public StandPart PartAt(Vector3 point, Vector3 eye)
    {
        if (point.Y <= 0)
            return StandPart.Ground;

        // By index: the camera asks every frame, and an enumerator of the list would be garbage.
        var sections = BowlSection.All;
        for (var i = 0; i < sections.Count; i++)
        {
            var section = sections[i];
            var (back, across) = section.Locate(point);
            if (back >= 0 && across is >= 0 and <= 1)
                return PartOfSection(section, back, point.Y, eye);
        }

        return StandPart.Open;
    }

    /// <summary>
    /// Points on the sides of the upper tiers beside the near stand, which the cutaway lays bare while it hides the near
    /// upper tiers: from the eye's side, unwalled, they show the inside of the stand.
    /// </summary>
    public IEnumerable<Vector3> OpenEnds(Vector3 eye)
    {
        const int Steps = 6;
        if (HasSideWalls || BowlBuilder.Shows(BowlBuilder.UpperTierCutaway, eye))
            yield break;

        foreach (var section in BowlSection.All)
        {
            foreach (var (edge, towards) in BowlBuilder.SidesBesideCutaway(section))
            {
                if (Vector3.Dot(eye - edge.Origin, towards) <= 0)
                    continue;

                for (var back = 0; back <= Steps; back++)
                {
                    var depth = float.Lerp(Stands.FasciaBack, Stands.OuterWall, (float)back / Steps);
                    var (bottom, top) = (Stands.FasciaBottom, Stands.UpperTopAt(depth));
                    for (var up = 0; up <= Steps; up++)
                        yield return edge.At(depth) with { Y = float.Lerp(bottom, top, (float)up / Steps) };
                }
            }
        }
    }

    private static StandPart PartOfSection(BowlSection section, float back, float height, Vector3 eye)
    {
        if (back > Stands.OuterWall)
            return StandPart.BeyondOuterWall;
        if (height < Stands.LowerTopAt(back) + Tier.Lower.Rise + HeadRoom)
            return StandPart.LowerTier;

        var cutsAway = BowlBuilder.CutsAway(section);
        if (back >= Stands.FasciaBack && (!cutsAway || BowlBuilder.Shows(BowlBuilder.UpperTierCutaway, eye)))
        {
            if (height < Stands.FasciaBottom)
                return StandPart.UnderUpperTier;
            if (height < Stands.UpperTopAt(back) + Tier.Upper.Rise + HeadRoom)
                return StandPart.UpperTier;
        }

        var roofShows = !cutsAway || BowlBuilder.Shows(BowlBuilder.RoofCutaway, eye);
        return back >= Roof.Front && roofShows ? (height < RoofHeight(back) ? StandPart.UnderRoof : StandPart.OnRoof)
            : StandPart.Open;
    }

    private static float RoofHeight(float back) =>
        float.Lerp(Roof.FrontHeight, Roof.BackHeight, (back - Roof.Front) / (Stands.OuterWall - Roof.Front));
}
