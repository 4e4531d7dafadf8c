namespace Brevand.MatchEngine.Players.InputBehaviours;

/// <summary>A behaviour that one of the user's buttons starts.</summary>
public interface IInputBehaviour
{
    bool IsTriggered { set; }

    /// <summary>Where on the pitch the stick last pointed.</summary>
    Vector3 InputDirection { set; }
}
