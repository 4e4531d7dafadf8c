/*
 * Puts the match's sound buckets on the match object, then builds the stadium's sound and makes it
 * a child of the match.
 */
using Brevand.Content.Stadium;
using Brevand.UI.Audio;

namespace Brevand.Content.Sound;

/// <summary>All that is heard of an eleven-a-side match.</summary>
internal static class MatchSound
{
    public static void Build(SceneObject match)
    {
        match.Add(new MatchAudio { audioCollection = SoundBuckets.Match() });
        var stadium = StadiumSound.Build(
            PitchDimensions.Centre with { X = 0 }, PitchDimensions.Centre with { X = PitchDimensions.Length });
        // The emitters were placed by pitch coordinates, so they keep their world placement when
        // the parent changes.
        stadium.Transform.SetParent(match.Transform, keepWorldPlacement: true);
    }
}
