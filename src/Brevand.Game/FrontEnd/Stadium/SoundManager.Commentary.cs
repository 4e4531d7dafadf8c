using Brevand.Runtime.Audio;

namespace Brevand.FrontEnd.Stadium;

public sealed partial class SoundManager
{
    /// <summary>How much of a clip must be over before a passing remark may replace it.</summary>
    public const float ProtectedShare = 0.7f;

    private const float RemarkChance = 0.5f;

    private readonly Queue<string> commentaryQueue = [];
    private readonly Dictionary<string, List<SoundClip>> unusedClips = [];
    private Routine? queueRoutine;

    public required IReadOnlyList<CommentClipGroup> commentaryClipGroups { get; init; }

    public required SoundEmitter commentarySource { get; init; }

    private bool isQueuePlaying => queueRoutine is { IsRunning: true };

    /// <summary>Cuts in, whatever is being said.</summary>
    public void PlayCommentaryImmediate(string categoryName)
    {
        commentarySource.Stop();
        PlayCategoryClip(categoryName);
    }

    /// <summary>Speaks when everything before it has been said.</summary>
    public void PlayCommentaryQueued(string categoryName)
    {
        commentaryQueue.Enqueue(categoryName);
        if (!isQueuePlaying)
            queueRoutine = StartRoutine(PlayQueue());
    }

    /// <summary>Speaks unless a line is still well under way.</summary>
    public void PlayCommentary(string categoryName)
    {
        var busy = commentarySource is { IsPlaying: true, Clip: { } clip }
            && commentarySource.Time / clip.Length < ProtectedShare;
        if (!busy)
            PlayCategoryClip(categoryName);
    }

    /// <summary><see cref="PlayCommentary"/> on the toss of a coin.</summary>
    public void RandomPlayCommentary(string categoryName)
    {
        if (Dice.Cosmetic.Chance(RemarkChance))
            PlayCommentary(categoryName);
        else
            Log.Info($"Commentary skipped randomly for category: {categoryName}");
    }

    public void ClearCommentaryQueueAndStop()
    {
        commentaryQueue.Clear();
        commentarySource.Stop();
        queueRoutine?.Stop();
    }

    /// <summary>Speaks a line of the category. None comes round again before all the others have been heard.</summary>
    public void PlayCategoryClip(string categoryName)
    {
        if (UnusedClipsOf(categoryName) is not { } unused)
            return;

        var clip = Dice.Cosmetic.Pick(unused);
        unused.Remove(clip);
        commentarySource.Clip = clip;
        commentarySource.Play();
        Log.Info($"Playing commentary: {clip.Name} (remaining in cycle: {unused.Count})");
    }

    private List<SoundClip>? UnusedClipsOf(string categoryName)
    {
        if (unusedClips.TryGetValue(categoryName, out var unused) && unused.Count > 0)
            return unused;

        return commentaryClipGroups.FirstOrDefault(group => group.categoryName == categoryName) is { audioClips.Count: > 0 } lines
            ? unusedClips[categoryName] = [.. lines.audioClips]
            : null;
    }

    private IEnumerator<Wait> PlayQueue()
    {
        while (commentaryQueue.Count > 0)
        {
            if (commentarySource.IsPlaying)
                yield return Wait.Until(() => !commentarySource.IsPlaying);
            else
                PlayCategoryClip(commentaryQueue.Dequeue());
        }
    }
}
