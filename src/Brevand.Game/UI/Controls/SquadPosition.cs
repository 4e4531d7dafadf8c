/*
 * Writes a position's enum name into a label, except that the count member, `ParametersCount`, is
 * shown as "ALL".
 */
using Brevand.Data;
using Brevand.Runtime.Widgets;

namespace Brevand.UI.Controls;

/// <summary>Names the position that a player plays.</summary>
public sealed class SquadPosition : Component
{
    public required Label positionText { get; init; }

    public void SetPosition(Positions position) =>
        positionText.Text = position == Positions.ParametersCount ? "ALL" : position.ToString();
}
