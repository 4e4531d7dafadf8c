/*
 * Writes the heading of the option it is given into its labels, and takes its active state from
 * its scene object, so showing or hiding that object is what marks it as used or free.
 */
using Brevand.Loaders;
using Brevand.Runtime.Widgets;

namespace Brevand.UI.Panels;

/// <summary>Shows the heading of one statistic.</summary>
public sealed class MatchStatisticsOptionMember : Component, IStaticPoolMember<MatchStatisticsOption>
{
    public required Label[] labels { get; init; }

    public MatchStatisticsOption? Member { get; private set; }

    public bool IsActive => SceneObject.IsActive;

    public void MarkAsActive() => SceneObject.SetActive(true);

    public void MarkAsDeactive() => SceneObject.SetActive(false);

    public Task SetMember(MatchStatisticsOption? member)
    {
        Member = member;
        // A null member blanks the labels, so no old heading is left behind.
        Array.ForEach(labels, label => label.Text = member?.Header ?? "");
        return Task.CompletedTask;
    }
}
