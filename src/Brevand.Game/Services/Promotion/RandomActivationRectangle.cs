/*
 * Gives the inherited timed rotation its slot, the current MoreAppsHandlerRectangle instance.
 */
namespace Brevand.Services.Promotion;

/// <summary>Rotates the rectangle slot.</summary>
public sealed class RandomActivationRectangle : RandomActivation
{
    protected override PromotionSlot? Slot => MoreAppsHandlerRectangle.Instance;
}
