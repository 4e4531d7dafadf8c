using Brevand.Utilities;

namespace Brevand.MatchEngine.Graphics;

/// <summary>How a match gets its stadium and its ball model.</summary>
public sealed class GraphicLoaders : SerializedSingletonScriptable<GraphicLoaders>
{
    public required StadiumLoader stadiumLoader { get; init; }

    public required BallLoader ballLoader { get; init; }

    /// <summary>The layers that the match camera draws.</summary>
    public required LayerMask renderLayer { get; init; }
}
