using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Rendering;

namespace Brevand.Journeys.Interface;

/// <summary>Reads what a kit preview's footballer shows.</summary>
internal static class KitModels
{
    /// <summary>True if the two share the skin their kits are tinted with, the face drawn on it or the hair they wear.</summary>
    public static bool LookAlike(PlayerGraphic one, PlayerGraphic other) =>
        Skin(one) == Skin(other) || Face(one) == Face(other) || Hair(one) == Hair(other);

    private static Rgba Skin(PlayerGraphic model) =>
        model.mainRenderer!.Materials[PlayerGraphic.KitSlot].GetColor(PlayerGraphic.SKIN_COLOR_MATERIAL_PROPERTY);

    private static Texture? Face(PlayerGraphic model) =>
        model.mainRenderer!.Materials[PlayerGraphic.KitSlot].GetTexture(PlayerGraphic.FaceTexture);

    private static int Hair(PlayerGraphic model) => Array.FindIndex(model.hairRenderers, hair => hair.SceneObject.IsActive);
}
