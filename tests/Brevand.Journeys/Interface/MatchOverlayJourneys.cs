using Brevand.Data;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.Runtime.Widgets;

namespace Brevand.Journeys.Interface;

/// <summary>What is drawn over the pitch at once never lies on top of anything else drawn with it.</summary>
public sealed class MatchOverlayJourneys
{
    private const float WatchedSeconds = 7;

    // A part as wide and as tall as the canvas is a holder of parts, not a part in sight.
    private const float HolderShare = 0.9f;

    private static readonly MatchPlan Plan = new()
    {
        Home = "Kestrel Bay",
        Away = "Deportivo Brazora",
        User = MatchCreateRequest.UserTeam.Home,
    };

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Kick_offs_and_restarts_show_their_cue_boards_and_hints_without_overlap(int width, int height)
    {
        using var game = new GameDriver();
        Screen.Resize(width, height);
        game.StartMatch(Plan);
        game.WaitForRestart();
        var overlaps = new SortedSet<string>();
        Watch(game, "the first kick-off", "Your kick-off", overlaps);
        Restart(game, "a throw-in", "Your throw-in", from: new(56, 3, 1), velocity: Vector3.UnitZ * -15, overlaps);
        Restart(game, "a corner", "Your corner", from: new(83, 3, 12), velocity: Vector3.UnitX * 15, overlaps);
        Assert.Empty(overlaps);
    }

    private static void Restart(
        GameDriver game, string moment, string cue, Vector3 from, Vector3 velocity, SortedSet<string> overlaps)
    {
        game.WaitForPlay();
        game.PlayUntil(() => game.Match.IsPlaying && game.Match.ball.HolderPlayer is not null);
        game.StageKick(game.Match.GameTeam2.GamePlayers[1], from, velocity);
        game.RunUntil(() => game.Match.MatchFlags == MatchStatus.Freeze);
        Watch(game, moment, cue, overlaps);
    }

    /// <summary>Every frame of a restart and the seconds after it, while the user waits to take it.</summary>
    private static void Watch(GameDriver game, string moment, string cue, SortedSet<string> overlaps)
    {
        var isCueSeen = false;
        for (var frame = 0; frame < WatchedSeconds * game.FramesPerSecond; frame++)
        {
            game.Step();
            var parts = PartsInSight();
            isCueSeen |= parts.Exists(part => part.Words == cue);
            for (var i = 0; i < parts.Count; i++)
            {
                for (var j = i + 1; j < parts.Count; j++)
                {
                    if (parts[i].Area.Intersect(parts[j].Area) is { Width: > 0, Height: > 0 })
                        overlaps.Add($"At {moment} \"{parts[i].Words}\" lies over \"{parts[j].Words}\"");
                }
            }
        }

        Assert.True(isCueSeen, $"\"{cue}\" was never shown at {moment}");
    }

    /// <summary>Each part of the playing screen with words in sight: its first words, and where it and they lie.</summary>
    private static List<(string Words, Area Area)> PartsInSight()
    {
        var parts = new Dictionary<Widget, (string Words, Area Area)>();
        foreach (var label in Scene.FindAll<Label>())
        {
            if (label.Text.Length == 0 || WidgetGroup.OpacityOf(label.SceneObject) <= 0)
                continue;

            var part = OutermostPart(label);
            var area = label.VisibleArea;
            parts[part] = parts.TryGetValue(part, out var known)
                ? (known.Words, Area.Between(Vector2.Min(known.Area.Min, area.Min), Vector2.Max(known.Area.Max, area.Max)))
                : (label.Text, Area.Between(Vector2.Min(part.VisibleArea.Min, area.Min), Vector2.Max(part.VisibleArea.Max, area.Max)));
        }

        return [.. parts.Values];
    }

    private static Widget OutermostPart(Widget widget)
    {
        var part = widget;
        for (var above = widget.ParentWidget; above is not null and not WidgetCanvas; above = above.ParentWidget)
        {
            var (size, whole) = (above.Area.Size, above.Canvas!.Area.Size);
            if (size.X >= whole.X * HolderShare && size.Y >= whole.Y * HolderShare)
                break;
            part = above;
        }

        return part;
    }
}
