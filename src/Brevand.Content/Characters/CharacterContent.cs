/*
 * Fills the asset library with what footballers need to be drawn: kit materials, colour lists,
 * ball-hit tuning, the player prefab and the control markers. Register ties each asset path to a
 * function that makes the asset, not to a finished object. That matters because Kit reads
 * SkinColors.Current and BootColors.Current, whose entries are added after the kit's own, so the
 * kit must not be made until Register is done. RefereeKit starts from Kit and changes only what
 * sets an official apart.
 */
using Brevand.Content.Artwork;
using Brevand.Content.Characters.Markers;
using Brevand.Content.Characters.Modelling;
using Brevand.Data;
using Brevand.Database;
using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Graphics;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Rendering;
using Brevand.UI.Graphics;

namespace Brevand.Content.Characters;

/// <summary>The footballers' materials, colour lists and markers.</summary>
public static class CharacterContent
{
    private static readonly Shader Footballer = new("Footballer") { Coarse = new("FootballerFar") };

    /// <summary>A deeper green on the officials' sleeves, which the eye from the stands takes in with the shirt.</summary>
    private static readonly Rgba OfficialsSleeves = Rgba.Hex(0x00A020);

    /// <summary>
    /// The officials' shirt and socks over black shorts, as the match camera sees them. Seen from the stands it is a green
    /// that is far from every club's kit and every keeper's, so a referee never passes for a player of either side.
    /// </summary>
    public static KitEntry OfficialsKit { get; } = new() { Color1 = Rgba.Hex(0x00FF00), Color2 = Rgba.Hex(0x1B1D23) };

    public static void Register(AssetLibrary library)
    {
        library.Add(InGameKitMaterial.AssetPath, () => new InGameKitMaterial
        {
            Material = Kit("Kit", Rgba.White, Rgba.Hex(0x15223D)),
            RefereeMaterial = new("Referee", RefereeKit),
        });
        library.Add(UILargeKitMaterial.AssetPath, () => new UILargeKitMaterial { Material = new Material(Shader.TwoColorMask) });
        library.Add(SkinColors.AssetPath, () => new SkinColors
        {
            skinColorsGradient = Gradient.Even(Colors(0xDCA284, 0xD0946E, 0xBE845A, 0xA46C48, 0x845438, 0x684230, 0x563626)),
        });
        library.Add(BootColors.AssetPath, () => new BootColors
        {
            colors = Colors(0x1C1D22, 0xE02832, 0xFF7A1A, 0x8A3FE0, 0x1FD0E8, 0x8D949E, 0xF4F4F2),
        });
        library.Add(SockAccessoryColors.AssetPath, () => new SockAccessoryColors
        {
            colors = [Rgba.Clear, .. Colors(0x1C1D22, 0x8D949E, 0xF4F4F2)],
        });
        library.Add(PlayerHairColors.AssetPath, () => new PlayerHairColors
        {
            colors = Colors(0x6A4528, 0x3E2A1C, 0x1C1715, 0xE6CF8E, 0xCFA648, 0x8C8C8C, 0xE8E8E4, 0x3FAE5A,
                0x1F6238, 0x3A78D8, 0x203C80, 0xC8643C, 0x9C3420, 0xE8A458, 0xD07424),
        });
        // The one entry read from a file: its numbers come from JSON and can be tuned without
        // touching code.
        library.AddFile<EngineOptions_BallHitAnimations>(
            EngineOptions_BallHitAnimations.AssetPath, "tuning/ball-hits.json", ContentJson.Format);
        library.Add(PlayerControllerPrefab.AssetPath,
            () => new PlayerControllerPrefab { PlayerController = PlayerBody.Template });
        // These two keys are written out instead of coming from an AssetPath member, so a new
        // spelling here must be matched wherever they are loaded.
        library.Add("UI/InputPointer", () => ControlMarkers.Pointer);
        library.Add("UI/pointerArrow", () => ControlMarkers.FloorArrow);
    }

    /// <summary>
    /// Gives each property a starting value, so the material is complete before anyone is dressed.
    /// Figure.Build copies the one made for players, and a figure nobody has dressed shows these
    /// colours, this skin and these boots.
    /// </summary>
    private static Material Kit(string name, Rgba first, Rgba second)
    {
        var kit = new Material(Footballer) { Name = name };
        kit.SetTexture(PlayerGraphic.FaceTexture, FaceArt.All[0]);
        kit.SetTexture("_Relief", Relief.Picture);
        kit.SetColor(PlayerGraphic.FIRST_COLOR, first);
        kit.SetColor(PlayerGraphic.SECOND_COLOR, second);
        kit.SetColor(PlayerGraphic.SKIN_COLOR_MATERIAL_PROPERTY, SkinColors.Current.GetColor(SkinColor.LightBronze));
        kit.SetColor(PlayerGraphic.BOOT_COLOR_MATERIAL_PROPERTY, BootColors.Current.GetColor(BootColor.Orange));
        kit.SetColor(PlayerGraphic.SOCK_ACCESSORIES_COLOR__MATERIAL_PROPERTY, Rgba.Clear);
        // The glove colour starts with alpha 0. Figure.Dress later calls SetGKGloves to say
        // whether the player keeps goal.
        kit.SetColor(PlayerGraphic.GK_GLOVES_COLOR_MATERIAL_PROPERTY, Rgba.Hex(0xF2F4EE, alpha: 0));
        return kit;
    }

    private static Material RefereeKit()
    {
        // The second colour is the sleeves' green, not the kit's Color2, because the mask below
        // gives the second colour to the sleeves. Color2 goes to the shorts through their own
        // property.
        var kit = Kit("Referee", OfficialsKit.Color1, OfficialsSleeves);
        kit.SetTexture(InGameKitMaterial.MASK_TEXTURE, KitArt.Mask(KitPattern.Sleeves));
        kit.SetColor("_ShortsColor", OfficialsKit.Color2);
        return kit;
    }

    private static Rgba[] Colors(params uint[] codes) => Array.ConvertAll(codes, code => Rgba.Hex(code));
}
