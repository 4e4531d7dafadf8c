namespace Brevand.MatchEngine.Statistics;

/// <summary>Possession. A loose ball belongs to the side that held it last.</summary>
public sealed class Possesioning(Ball ball) : Collector
{
    private readonly float[] teams = new float[Sides];

    /// <summary>Each side's share in whole percent; the two need not add up to 100.</summary>
    public int[] TeamPositioning { get; } = new int[Sides];

    public void Update(float seconds)
    {
        if ((ball.HolderPlayer ?? ball.LastHolder)?.GameTeam is not { } side)
            return;

        teams[side.TeamId] += seconds;
        for (var i = 0; i < Sides; i++)
            TeamPositioning[i] = Percentage(teams[i], teams[0] + teams[1]);
    }
}
