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
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(1024, 768, false)]
    [InlineData(2560, 1080, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, true)]
    public void Kick_offs_and_restarts_show_their_cue_boards_and_hints_without_overlap(int width, int height, bool touch)
    {
        using var game = new GameDriver(adjust: setup => setup with { Touch = touch });
        Screen.Resize(width, height);
        game.StartMatch(Plan);
        game.WaitForRestart();
        var overlaps = new SortedSet<string>();
        Watch(game, "the first kick-off", "Your kick-off", overlaps);
        Restart(game, "a throw-in", "Your throw-in", from: new(56, 3, 1), velocity: Vector3.UnitZ * -15, overlaps);
        Restart(game, "a corner", "Your corner", from: new(83, 3, 12), velocity: Vector3.UnitX * 15, overlaps);
        Assert.True(overlaps.Count == 0, string.Join('\n', overlaps));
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
                    if (parts[i].Overlaps(parts[j]))
                        overlaps.Add($"At {moment} \"{parts[i].Words}\" lies over \"{parts[j].Words}\"");
                }
            }
        }

        Assert.True(isCueSeen, $"\"{cue}\" was never shown at {moment}");
    }

    /// <summary>Each plate of the playing screen with words in sight, with the first of them and all that it covers.</summary>
    private static List<Part> PartsInSight()
    {
        var parts = new Dictionary<Widget, Part>();
        foreach (var label in Scene.FindAll<Label>())
        {
            if (label.Text.Length == 0 || WidgetGroup.OpacityOf(label.SceneObject) <= 0)
                continue;

            var plate = OutermostPlate(label);
            parts[plate] = parts.TryGetValue(plate, out var known)
                ? known with { Area = Union(known.Area, label.VisibleArea) }
                : new Part(label.Text, Union(plate.VisibleArea, label.VisibleArea), IsRound(plate));
        }

        return [.. parts.Values];
    }

    /// <summary>The outermost box around a label, short of one that covers the whole canvas; holders draw nothing.</summary>
    private static Widget OutermostPlate(Widget widget)
    {
        var plate = widget;
        for (var above = widget.ParentWidget; above is not null and not WidgetCanvas; above = above.ParentWidget)
        {
            var (size, whole) = (above.Area.Size, above.Canvas!.Area.Size);
            if (size.X >= whole.X * HolderShare && size.Y >= whole.Y * HolderShare)
                break;
            if (above is Box)
                plate = above;
        }

        return plate;
    }

    private static bool IsRound(Widget plate) => plate is Box box && box.Radius * 2 >= MathF.Min(box.Area.Width, box.Area.Height);

    private static Area Union(Area one, Area other) =>
        Area.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>A plate with words on it; the discs of the touch controls are measured as the circles they are.</summary>
    private sealed record Part(string Words, Area Area, bool IsRound)
    {
        public bool Overlaps(Part other)
        {
            if (Area.Intersect(other.Area) is not { Width: > 0, Height: > 0 })
                return false;
            if (!IsRound && !other.IsRound)
                return true;

            var (round, any) = IsRound ? (this, other) : (other, this);
            if (any.IsRound)
                return Vector2.Distance(round.Area.Centre, any.Area.Centre) < (round.Area.Width + any.Area.Width) / 2;

            var nearest = Vector2.Clamp(round.Area.Centre, any.Area.Min, any.Area.Max);
            return Vector2.Distance(round.Area.Centre, nearest) < round.Area.Width / 2;
        }
    }
}
