/*
 * Drives the graphic of a spawned footballer and checks what SetPlayer, SetGKGloves and the name
 * label leave on it. The tests read results back from the renderers, so a kit check goes through
 * the material in the kit slot and a hair check through which hair objects are active. One test
 * also holds the colour tables to the length of their enums.
 */
using Brevand.Content.Artwork;
using Brevand.Data;
using Brevand.Database;
using Brevand.Graphics.RenderTextureCreators;
using Brevand.MatchEngine.Graphics;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Rendering;
using Brevand.Tests.Content.Characters;
using SkiaSharp;

namespace Brevand.Tests.Game.MatchEngine.Players;

public sealed class PlayerGraphicTests : FootballerTest
{
    private PlayerGraphic Graphic => Model.Graphic;

    private Material Worn => Graphic.mainRenderer!.Materials[PlayerGraphic.KitSlot];

    [Fact]
    public void A_player_wears_his_own_copy_of_the_sides_kit()
    {
        Spawn(new TextCreator { Lettering = _ => new SKFont() });
        var kit = InGameKitMaterial.Current.GetMaterial(KitArt.Mask(KitPattern.Hoops), Rgba.White, Rgba.Black);

        Graphic.SetPlayer(9, kit, new PlayerEntry { BootColor = BootColor.Red, HairStyles = HairStyles.Mohawk });
        Graphic.SetGKGloves(true);

        Assert.Equal(BootColors.Current.GetColor(BootColor.Red), Worn.GetColor(PlayerGraphic.BOOT_COLOR_MATERIAL_PROPERTY));
        Assert.Equal(1, Worn.GetColor(PlayerGraphic.GK_GLOVES_COLOR_MATERIAL_PROPERTY).A);
        Assert.NotNull(Worn.GetTexture(PlayerGraphic.PLAYER_NUMBER_RENDER_TEXTURE));
        // The shared kit must stay without a number. If SetPlayer wrote to it and not to a copy, 9
        // would show on everyone who wears that kit.
        Assert.Null(kit.GetTexture(PlayerGraphic.PLAYER_NUMBER_RENDER_TEXTURE));
        // Mohawk selects index 3, and Assert.Single also fails if a second hairstyle stays active.
        Assert.Same(Graphic.hairRenderers[3], Assert.Single(Graphic.hairRenderers, hair => hair.SceneObject.IsActive));
    }

    [Fact]
    public void A_bald_referee_has_no_hair_and_no_number()
    {
        Graphic.SetPlayer(0, InGameKitMaterial.Current.RefereeMaterial.Load(), new PlayerEntry { HairStyles = HairStyles.None });

        Assert.DoesNotContain(Graphic.hairRenderers, hair => hair.SceneObject.IsActive);
        Assert.Null(Worn.GetTexture(PlayerGraphic.PLAYER_NUMBER_RENDER_TEXTURE));
    }

    [Fact]
    public void Every_appearance_has_its_colour()
    {
        Assert.Equal((int)BootColor.ParametersCount, BootColors.Current.colors.Length);
        Assert.Equal((int)SockAccessoryColor.ParametersCount, SockAccessoryColors.Current.colors.Length);
        Assert.Equal((int)HairColors.ParametersCount, PlayerHairColors.Current.colors.Length);
    }

    [Fact]
    public void A_label_hidden_while_it_fades_in_fades_out_from_there()
    {
        var label = Model.Label;
        label.ShowName(true);
        Step(4);
        var shown = label.Opacity(PlayerUI.UIAnimatorVariable.ShowName);
        label.ShowName(false);

        // Four steps must stop the fade part-way; with a finished fade the next check could not
        // tell a jump from a smooth turn.
        Assert.InRange(shown, 0.1f, 0.9f);
        Assert.Equal(shown, label.Opacity(PlayerUI.UIAnimatorVariable.ShowName), 0.001f);
    }
}
