namespace Brevand.Lab.Cameras;

/// <summary>A moment at which play waits on the ball, and where the ball lies then.</summary>
/// <param name="MustFrame">
/// Whether the ball must be in the picture. A ball against the boards, in the second before its restart is arranged, may
/// leave the picture of a camera that does not turn so far; the camera's eye must still stay out of the stands.
/// </param>
public sealed record Restart(string Name, Vector3 Ball, bool MustFrame = true);
