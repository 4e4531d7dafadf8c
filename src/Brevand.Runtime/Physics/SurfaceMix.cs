namespace Brevand.Runtime.Physics;

/// <summary>How the values of two touching surfaces are mixed. Of two rules, the later one here wins.</summary>
public enum SurfaceMix { Average, Least, Product, Greatest }
