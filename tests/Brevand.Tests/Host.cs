namespace Brevand.Tests;

/// <summary>A component that does nothing but own routines, tweens and awaits.</summary>
public sealed class Host : Component;
