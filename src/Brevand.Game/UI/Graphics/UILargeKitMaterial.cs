using Brevand.MatchEngine.Graphics;

namespace Brevand.UI.Graphics;

/// <summary>The large kit pictures of the interface.</summary>
public sealed class UILargeKitMaterial : KitMaterial<UILargeKitMaterial>;
