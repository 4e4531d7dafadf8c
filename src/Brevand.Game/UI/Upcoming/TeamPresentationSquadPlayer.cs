/*
 * Shows one squad member as a line of text with coloured outlines, and serves as a pooled line
 * that can be filled again. TeamSquadPresentation hands members to its pool, then reads Member
 * back from each line to put the lines in list order.
 */
using Brevand.Data;
using Brevand.Loaders;
using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;

namespace Brevand.UI.Upcoming;

/// <summary>One line of a squad list. The better the player, the stronger the coloured outline around his rating.</summary>
public sealed class TeamPresentationSquadPlayer : Component, IStaticPoolMember<TeamSquadMember>
{
    private const float BestOverall = 100;

    public required SquadPosition squadPosition { get; init; }
    public required Label nameText { get; init; }
    public required Label overallText { get; init; }
    public required Box[] overallOutlines { get; init; }
    public required Gradient overallColorGradient { get; init; }
    public required KeyCurve overallOutlineCurve { get; init; }
    public required float overallOutlineSize { get; init; }

    public TeamSquadMember? Member { get; private set; }

    public bool IsActive => SceneObject.IsActive;

    public void MarkAsActive() => SceneObject.SetActive(true);

    public void MarkAsDeactive() => SceneObject.SetActive(false);

    public Task SetMember(TeamSquadMember? member)
    {
        // Stored even when null, since the list is sorted by this value; a null member leaves the
        // old texts and outlines untouched.
        Member = member;
        if (member is null)
            return Task.CompletedTask;

        overallText.Text = $"{member.player.Overall}";
        nameText.Text = member.player.Name;
        squadPosition.SetPosition(PositionRules.GetBasePosition(member.position));

        // An overall of 80 gives 0.8, the point at which both the gradient and the width curve are
        // read.
        var merit = member.player.Overall / BestOverall;
        foreach (var outline in overallOutlines)
        {
            outline.BorderColor = overallColorGradient.Evaluate(merit);
            outline.BorderWidth = overallOutlineCurve.Evaluate(merit) * overallOutlineSize;
        }

        return Task.CompletedTask;
    }
}
