/*
 * Builds one object with the crowd and commentary of a stadium and returns its SoundManager. Build
 * derives the places of four looping crowd emitters from the two goal points: a stand on either
 * side and an end at either goal. The crowd bed and the commentary play from emitters on the root
 * itself. Clips are found by folder and name, so the names used here must match the sound files.
 */
using Brevand.FrontEnd.Stadium;
using Brevand.Runtime.Audio;

namespace Brevand.Content.Sound;

/// <summary>The crowd and the commentary box of a stadium.</summary>
public static class StadiumSound
{
    /// <summary>
    /// A category is both the name of its clip group and its folder under Commentary. Odd spellings
    /// such as "loose" are therefore keys, and changing one here alone would leave its group
    /// without its lines.
    /// </summary>
    public static readonly IReadOnlyList<string> CommentaryCategories =
    [
        "welcome", "kickoff", "goal", "savegoal", "misstarget", "corner", "throughin", "throughinput", "dribble",
        "win", "draw", "loose", "controltheball", "crossinput", "pass", "shot",
    ];

    private const float BedVolume = 0.42f;
    private const float CommentaryVolume = 0.9f;
    private const float StandVolume = 0.4f;
    private const float EndVolume = 0.6f;

    // The ends carry a cheer; the stands add to it without making one goal louder than the other.
    private const float StandReach = 8;
    private const float EndReach = 22;
    private const float EndSpatialBlend = 0.7f;
    private const float StandDistance = 42;
    private const float StandHeight = 8;

    /// <summary>Makes the sound of a stadium whose goals are at those two points.</summary>
    public static SoundManager Build(Vector3 homeGoal, Vector3 awayGoal)
    {
        var centre = (homeGoal + awayGoal) / 2 + Vector3.UnitY * StandHeight;
        // The cross product gives a sideways direction of length 1 if the goals are level and
        // apart; two equal points would give no valid direction. With the away goal towards +X it
        // is +Z, so the left stand lies 42 towards +Z and the right stand 42 the other way.
        var across = Vector3.Cross(Vector3.Normalize(awayGoal - homeGoal), Vector3.UnitY) * StandDistance;
        var root = new SceneObject("Stadium sound");
        return root.Add(new SoundManager
        {
            backgroundCheeringClips = SoundClip.LoadAll("Crowd/Bed"),
            backgroundSource = root.Add(new SoundEmitter { Volume = BedVolume, Role = SoundRole.Ambience }),
            commentaryClipGroups = [.. CommentaryCategories.Select(Lines)],
            commentarySource = root.Add(new SoundEmitter { Volume = CommentaryVolume, Role = SoundRole.Speech }),
            cheerClipGroups = [new CheerClipGroup("Goal", SoundClip.LoadAll("Crowd/Goal"))],
            leftStandSource = Zone(root, "left_stand", centre + across, StandVolume, StandReach, spatialBlend: 1),
            rightStandSource = Zone(root, "right_stand", centre - across, StandVolume, StandReach, spatialBlend: 1),
            homeGoalSource = Zone(root, "home_end", homeGoal, EndVolume, EndReach, EndSpatialBlend),
            awayGoalSource = Zone(root, "away_end", awayGoal, EndVolume, EndReach, EndSpatialBlend),
        });
    }

    private static CommentClipGroup Lines(string category) => new(category, SoundClip.LoadAll("Commentary/" + category));

    /// <summary>
    /// The name labels the child object and also picks the clip under Crowd. The emitter loops and
    /// starts when enabled, so it needs no call to begin.
    /// </summary>
    private static SoundEmitter Zone(
        SceneObject root, string name, Vector3 place, float volume, float reach, float spatialBlend) =>
        root.AddChild(name, place).Add(new SoundEmitter
        {
            Clip = SoundClip.Load("Crowd/" + name),
            Loop = true,
            PlayOnEnable = true,
            Volume = volume,
            Reach = reach,
            SpatialBlend = spatialBlend,
            Role = SoundRole.Ambience,
        });
}
