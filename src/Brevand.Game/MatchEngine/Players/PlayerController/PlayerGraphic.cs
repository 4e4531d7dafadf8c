using Brevand.Data;
using Brevand.Database;
using Brevand.Graphics.RenderTextureCreators;
using Brevand.MatchEngine.Graphics;
using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Players.PlayerController;

/// <summary>Dresses a footballer's model: kit, skin, boots, number, name, hair, gloves and flag.</summary>
public sealed class PlayerGraphic : Component
{
    public const string BOOT_COLOR_MATERIAL_PROPERTY = "_BootColor";
    public const string SOCK_ACCESSORIES_COLOR__MATERIAL_PROPERTY = "_SockAccessoriesColor";
    public const string GK_GLOVES_COLOR_MATERIAL_PROPERTY = "_GKGlovesColor";
    public const string HAIR_COLOR_MATERIAL_PROPERTY = "_Color";
    public const string SKIN_COLOR_MATERIAL_PROPERTY = "_SkinColor";
    public const string FAKE_CLOTH_POWER = "_FakeClothPower";
    public const string PLAYER_NAME_RENDER_TEXTURE = "_PlayerNameRenderTexture";
    public const string PLAYER_NUMBER_RENDER_TEXTURE = "_PlayerNumberRenderTexture";
    public const string FIRST_COLOR = InGameKitMaterial.KIT_FIRST_COLOR;
    public const string SECOND_COLOR = InGameKitMaterial.KIT_SECOND_COLOR;
    public const string FaceTexture = "_FaceTexture";

    /// <summary>The material slot of the body mesh that wears the kit.</summary>
    public const int KitSlot = 1;

    private const float NumberSize = 3;
    private const float NameSize = 0.75f;

    /// <summary>A kit brighter than this is lettered in black.</summary>
    private const float LightKitLuminance = 0.6f;

    public PlayerWeight? playerWeight { get; init; }

    /// <summary>One for each hair style but None, in the styles' order.</summary>
    public Renderer[] hairRenderers { get; init; } = [];

    /// <summary>A player's build picks one of these, so that he has the same face in every match.</summary>
    public required IReadOnlyList<Texture> Faces { get; init; }

    public required IReadOnlyList<Looks> OfficialsLooks { get; init; }

    public Renderer? mainRenderer { get; init; }

    public SceneObject? refereeFlag { get; init; }

    private Material? Kit => mainRenderer?.Materials is { Length: > KitSlot } slots ? slots[KitSlot] : null;

    /// <summary>Gives the model its own copy of the kit. Number 0, a referee's, gets no lettering.</summary>
    public void SetPlayer(int playerNumber, Material kitMaterial, PlayerEntry player)
    {
        if (mainRenderer is null)
            return;

        Log.Info($"SetPlayer {kitMaterial}");
        if (Kit is not null)
        {
            var kit = mainRenderer.Materials[KitSlot] = kitMaterial.Copy();
            kit.SetColor(BOOT_COLOR_MATERIAL_PROPERTY, BootColors.Current.GetColor(player.BootColor));
            kit.SetColor(SOCK_ACCESSORIES_COLOR__MATERIAL_PROPERTY,
                SockAccessoryColors.Current.GetColor(player.SockAccessoryColor));
            if (playerNumber >= 1)
                Letter(kit, playerNumber, player.Name);
        }

        SetLooks(LooksOf(player));
    }

    /// <summary>How this model shows a player: his skin, his hair, and the face that his build picks.</summary>
    public Looks LooksOf(PlayerEntry player) =>
        new(player.SkinColor, player.HairStyles, Face: Scalar.Wrap(player.height + player.weight, Faces.Count));

    /// <summary>The officials share one record, so their looks go by their place in the crew instead.</summary>
    public void SetOfficial(int index) => SetLooks(OfficialsLooks[index % OfficialsLooks.Count]);

    public void SetLooks(Looks looks)
    {
        var skin = SkinColors.Current.GetColor(looks.Skin);
        Kit?.SetColor(SKIN_COLOR_MATERIAL_PROPERTY, skin);
        Kit?.SetTexture(FaceTexture, Faces[Scalar.Wrap(looks.Face, Faces.Count)]);
        foreach (var hair in hairRenderers)
            hair.Material.SetColor(SKIN_COLOR_MATERIAL_PROPERTY, skin);
        SetHair(looks.Hair);
    }

    public void SetHair(HairStyles style)
    {
        for (var i = 0; i < hairRenderers.Length; i++)
            hairRenderers[i].SceneObject.SetActive(i == (int)style - 1);
    }

    public void SetGKGloves(bool value)
    {
        Log.Info($"[PlayerRenderer] SetGKGloves: _GKGlovesColor {value}");
        Kit?.SetColor(GK_GLOVES_COLOR_MATERIAL_PROPERTY,
            Kit.GetColor(GK_GLOVES_COLOR_MATERIAL_PROPERTY).WithAlpha(value ? 1 : 0));
    }

    public void SetRefereeFlag(bool value) => refereeFlag?.SetActive(value);

    /// <summary>How hard the shirt flutters.</summary>
    public void SetClothPower(float power) => Kit?.SetFloat(FAKE_CLOTH_POWER, power);

    private static void Letter(Material kit, int number, string name)
    {
        Log.Info($"Player number: {number}");
        var shirt = Rgba.Lerp(kit.GetColor(FIRST_COLOR), kit.GetColor(SECOND_COLOR), 0.5f);
        var ink = shirt.Luminance > LightKitLuminance ? Rgba.Black : Rgba.White;
        kit.SetTexture(PLAYER_NUMBER_RENDER_TEXTURE, TextCreator.Required.Render($"{number}", ink, NumberSize));
        kit.SetTexture(PLAYER_NAME_RENDER_TEXTURE, TextCreator.Required.Render(name, ink, NameSize));
    }
}
