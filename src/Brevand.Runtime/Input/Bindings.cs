/*
 * Holds the control tables from which PlayerControls builds its actions, and checks the shapes
 * that input code indexes without testing.
 */
using Brevand.Runtime.Assets;

namespace Brevand.Runtime.Input;

/// <summary>The authored controls: the devices of each scheme, and each map's actions by name.</summary>
public sealed record Bindings(
    OrderedDictionary<string, Device[]> Schemes,
    OrderedDictionary<string, OrderedDictionary<string, ActionBinding>> Maps) : ICheckedContent
{
    private const int KeysInACross = 4;

    public void Check(ContentCheck check)
    {
        // PlayerControls takes its first scheme by index 0, which throws when there is none.
        check.That(Schemes.Count > 0, "schemes", "needs at least one scheme");
        foreach (var (map, actions) in Maps)
        {
            foreach (var (name, action) in actions)
            {
                // ActionBinding.Read indexes 0 to 3, so a cross of three keys would throw there. A
                // null action or cross fails here too; an empty list of crosses passes.
                check.That(
                    action?.Crosses.All(cross => cross?.Length == KeysInACross) ?? false,
                    $"maps.{map}.{name}.crosses",
                    "each needs four keys: up, down, left, right");
            }
        }
    }
}
