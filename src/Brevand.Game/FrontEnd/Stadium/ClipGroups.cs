using Brevand.Runtime.Audio;

namespace Brevand.FrontEnd.Stadium;

/// <summary>The commentator's lines for one kind of moment.</summary>
public sealed record CommentClipGroup(string categoryName, IReadOnlyList<SoundClip> audioClips);

/// <summary>The crowd's answers to one kind of moment.</summary>
public sealed record CheerClipGroup(string categoryName, IReadOnlyList<SoundClip> audioClips);
