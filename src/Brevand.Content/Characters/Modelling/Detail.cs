namespace Brevand.Content.Characters.Modelling;

/// <summary>How finely a figure is built. The value is the number of times its cage is subdivided.</summary>
public enum Detail
{
    /// <summary>For the broadcast cameras and for shadows.</summary>
    Far,

    /// <summary>For the line-up and celebrations.</summary>
    Near,

    /// <summary>For one figure that fills the screen.</summary>
    Portrait,
}
