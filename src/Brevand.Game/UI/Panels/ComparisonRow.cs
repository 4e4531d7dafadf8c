using Brevand.Runtime.Widgets;

namespace Brevand.UI.Panels;

/// <summary>One statistic for both sides, home first: each side's figure, and a bar for its share of the total.</summary>
public sealed record ComparisonRow(Label[] Figures, Box[] Bars)
{
    public void Show<T>(T[] values, Func<T, string>? format = null) where T : INumber<T>
    {
        var total = values.Sum(float.CreateChecked);
        foreach (var (side, value) in values.Index())
        {
            Figures[side].Text = format?.Invoke(value) ?? $"{value}";
            Bars[side].FillAmount = total > 0 ? float.CreateChecked(value) / total : 0;
        }
    }
}
