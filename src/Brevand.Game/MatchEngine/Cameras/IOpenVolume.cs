namespace Brevand.MatchEngine.Cameras;

/// <summary>The air of the stadium in which a camera may stand: out of every stand, roof and wall that it would see.</summary>
public interface IOpenVolume
{
    bool Holds(Vector3 eye);
}
