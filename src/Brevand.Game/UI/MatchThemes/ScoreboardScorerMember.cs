using Brevand.Database;
using Brevand.Loaders;
using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;

namespace Brevand.UI.MatchThemes;

/// <summary>One goal on the big score board: who scored it, and when.</summary>
public sealed class ScoreboardScorerMember : Component, IStaticPoolMember<PlayerEntry>
{
    public required InteractiveUIElement TargetElement { get; init; }
    public required Label scorerNameText { get; init; }
    public required Label minuteText { get; init; }

    /// <summary>Whether it holds a goal of this match, shown or not.</summary>
    public bool IsActive { get; set; }

    public PlayerEntry? Member { get; private set; }

    public void MarkAsActive() => TargetElement.Appear();

    public void MarkAsDeactive() => TargetElement.Disappear();

    public Task SetMember(PlayerEntry? member)
    {
        Member = member;
        return Task.CompletedTask;
    }

    public void SetMinute(int minute)
    {
        minuteText.Text = $"{minute}'";
        scorerNameText.Text = Member?.Name ?? "";
    }
}
