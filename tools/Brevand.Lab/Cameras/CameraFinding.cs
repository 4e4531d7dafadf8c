namespace Brevand.Lab.Cameras;

/// <summary>One camera at one restart in one window shape, and what is wrong with its picture.</summary>
public sealed record CameraFinding(string Camera, string Restart, string Aspect, string Fault, Vector3 Eye, Vector3 Ball);
