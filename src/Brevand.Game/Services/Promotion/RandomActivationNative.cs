/*
 * Gives the inherited timed rotation its slot, the current MoreAppsHandlerNativeAds instance.
 */
namespace Brevand.Services.Promotion;

/// <summary>Rotates the native slot.</summary>
public sealed class RandomActivationNative : RandomActivation
{
    protected override PromotionSlot? Slot => MoreAppsHandlerNativeAds.Instance;
}
