namespace Brevand.Flick.Keeping;

/// <summary>One level of the keeper.</summary>
/// <param name="_responsive">A rating of his reactions; it has no effect.</param>
/// <param name="_moveSpeed">Scales the speed of his side-steps.</param>
/// <param name="_flyDistance">How far a dive carries him beyond the reach of its pose, in metres.</param>
public sealed record LevelGK(float _responsive, float _moveSpeed, float _flyDistance);
