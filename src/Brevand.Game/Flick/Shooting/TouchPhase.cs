namespace Brevand.Flick.Shooting;

/// <summary>What a finger, or the mouse with its button down, is doing in this frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, None }
