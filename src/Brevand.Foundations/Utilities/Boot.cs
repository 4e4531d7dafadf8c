namespace Brevand.Utilities;

/// <summary>Marks the boot scene. Start-up work that must be awaited belongs here; the game needs none.</summary>
public sealed class Boot : Component;
