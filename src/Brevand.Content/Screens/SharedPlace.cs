using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens;

/// <summary>
/// A spot on the playing screen that one part holds at a time. The next part waits until the last has faded out,
/// and every part gives way while something outside the spot is shown there.
/// </summary>
public sealed class SharedPlace(Func<bool> isTakenElsewhere)
{
    private WidgetGroup? holder;

    /// <summary>Whether the part may show now; a part that may not is to fade out.</summary>
    public bool Lets(WidgetGroup part, bool isDue)
    {
        if (holder == part && !isDue && part.Alpha <= 0)
            holder = null;
        if (holder is { Alpha: <= 0 } idle && idle != part && isDue)
            holder = null;
        if (isDue && holder is null)
            holder = part;
        return isDue && holder == part && !isTakenElsewhere();
    }
}
