namespace Brevand.Lab.Driving;

/// <summary>What the scripted player does in goal, once he has seen the ball leave the boot.</summary>
public enum Footwork { Towards, Still, Away }
