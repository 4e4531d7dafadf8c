using Brevand.Data;
using Brevand.Database;
using Brevand.Runtime.Widgets;
using static Brevand.Data.Positions;

namespace Brevand.FrontEnd.Menu;

/// <summary>Places a marker for each of a team's players on a drawn pitch, the own goal at the bottom.</summary>
public sealed class FormationLayoutUI : Component
{
    private static readonly Dictionary<Positions, Vector2> positionMap = SetupPositionMap();

    /// <summary>A widget with a label for the name and, if it likes, a picture for the shirt.</summary>
    public required ObjectTemplate playerUITemplate { get; init; }

    public required Widget fieldArea { get; init; }

    /// <summary>How far back the middle one of three strikers is drawn, as their names cannot share a line.</summary>
    public float CentreForwardDrop { get; init; }

    /// <summary>The team that is shown.</summary>
    public TeamEntry? teamData { get; set; }

    /// <summary>Where each position stands, as fractions of the pitch from its bottom left.</summary>
    public static Dictionary<Positions, Vector2> SetupPositionMap() => new()
    {
        [GK] = new(0.5f, 0.05f),
        [CB_L] = new(0.35f, 0.2f),
        [CB] = new(0.5f, 0.2f),
        [CB_R] = new(0.65f, 0.2f),
        [LB] = new(0.2f, 0.25f),
        [RB] = new(0.8f, 0.25f),
        [DMF_L] = new(0.4f, 0.35f),
        [DMF] = new(0.5f, 0.35f),
        [DMF_R] = new(0.6f, 0.35f),
        [LMF] = new(0.2f, 0.45f),
        [CM_L] = new(0.35f, 0.45f),
        [CM] = new(0.5f, 0.45f),
        [CM_R] = new(0.65f, 0.45f),
        [RMF] = new(0.8f, 0.45f),
        [AMF_L] = new(0.35f, 0.6f),
        [AMF] = new(0.5f, 0.6f),
        [AMF_R] = new(0.65f, 0.6f),
        [LW] = new(0.15f, 0.75f),
        [RW] = new(0.85f, 0.75f),
        [ST_L] = new(0.4f, 0.8f),
        [ST] = new(0.5f, 0.8f),
        [ST_R] = new(0.6f, 0.8f),
    };

    /// <summary>Shows a team in place of the last; an empty pitch unless it has eleven players.</summary>
    public void DisplayTeam(TeamEntry? team)
    {
        teamData = team;
        fieldArea.Transform.DestroyChildren();
        if (team?.Players.Length != TeamEntry.PlayerCount)
            return;

        foreach (var player in team.Players)
        {
            if (positionMap.TryGetValue(player.Position, out var point))
                PlaceMarker(team, player, point);
            else
                Log.Warning($"No UI position defined for: {player.Position}");
        }
    }

    protected override void OnStart() => DisplayTeam(teamData);

    private void PlaceMarker(TeamEntry team, PlayerEntry player, Vector2 point)
    {
        if (player.Position == ST && team.Players.Any(other => other.Position == ST_L))
            point.Y -= CentreForwardDrop;

        var marker = playerUITemplate.Instantiate(fieldArea.Transform);
        marker.Get<Widget>().Anchor = new Anchor(point, point);
        marker.FindInChildren<Label>(includeInactive: true)?.Text = player.Name;
        marker.FindInChildren<Picture>(includeInactive: true)?.Texture = team.HomeKit.PreviewTexture;
    }
}
