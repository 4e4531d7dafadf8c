using Brevand.Loaders;
using Brevand.Utilities;

namespace Brevand.UI;

/// <summary>Holds the instances of the two interface templates.</summary>
public sealed class UILoader : SceneObjectSingleton<UILoader>
{
    public required SingleAddressableLoader GeneralUILoader { get; init; }

    public required SingleAddressableLoader MatchUILoader { get; init; }
}
