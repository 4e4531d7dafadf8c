namespace Brevand.Runtime.Scenes;

/// <summary>The calls that a component gets from the scene graph.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Wake = 1,
    Enable = 2,
    Start = 4,
    PhysicsStep = 8,
    Update = 16,
    LateUpdate = 32,
    Disable = 64,
    Destroy = 128,
}
