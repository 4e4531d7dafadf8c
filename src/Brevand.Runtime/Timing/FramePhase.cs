namespace Brevand.Runtime.Timing;

/// <summary>The moments of a frame at which a wait can end.</summary>
internal enum FramePhase
{
    AfterUpdate,
    EndOfFrame,
}
