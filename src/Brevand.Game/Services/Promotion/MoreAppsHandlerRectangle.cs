/*
 * Runs the PromotionSlot logic on a descriptor file, icon prefix and address of its own. A later
 * one that wakes replaces the earlier as Instance.
 */
namespace Brevand.Services.Promotion;

/// <summary>Supplies the rectangular slot.</summary>
public sealed class MoreAppsHandlerRectangle()
    : PromotionSlot(new PromotionCache("MoreAppsQuillonRectangle.json", "RectangleMoreAppIcon_"), "MoreAppsPageRectangle")
{
    private static MoreAppsHandlerRectangle? instance;

    public static MoreAppsHandlerRectangle? Instance => instance.IfAlive();

    public string cpLandScapeLink { get; init; } = "";

    protected override string Address => cpLandScapeLink;

    protected override void OnWake() => instance = this;
}
