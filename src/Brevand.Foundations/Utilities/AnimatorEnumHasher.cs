using Brevand.Runtime.Animation;

namespace Brevand.Utilities;

/// <summary>Matches an enumeration of animator parameters, closed by a member that only counts them, to a rig's graph.</summary>
public static class AnimatorEnumHasher
{
    /// <summary>The key by which the rig addresses each parameter, in the order of the members; -1 for one it lacks.</summary>
    public static OrderedDictionary<string, int> GetHashes<TEnum>(Rig animator) where TEnum : struct, Enum
    {
        var names = Enum.GetNames<TEnum>();
        List<string> parameters = [.. animator.Graph.Parameters];
        if (names.Length != parameters.Count + 1)
        {
            Log.Warning($"[AnimatorEnumHasher] Animator Parameter Count {parameters.Count} doesnt match with the enum. "
                + "You may need to fix it.");
        }

        return new(names[..^1].Select(name => KeyValuePair.Create(name, parameters.IndexOf(name))));
    }
}
