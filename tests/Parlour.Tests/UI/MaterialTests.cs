/*
 * Checks by drawn pixels and by material values how DynamicMaterial and its companions change a
 * picture or a box. The drawing tests put clay into the scene, in some cases over a blue box, and
 * compare the middle pixel through AssertMiddleIs, which steps the game before it draws. The other
 * tests read the material that a controller gives its graphic: which instance it is, and which
 * keywords, numbers and vectors it holds after a setter, a pulse or a cut from a sheet.
 */
using Parlour.UI.Materials;

namespace Parlour.Tests.UI;

public sealed class MaterialTests : WidgetTestBase
{
    /// <summary>
    /// The three channels differ and blue is zero, so a swap of channels, a scaling and an addition
    /// each leave a different trace.
    /// </summary>
    private static readonly Color Clay = Color.Bytes(200, 100, 0);

    /// <summary>
    /// The expected colours follow from clay. Grey is 0.299 × 200 + 0.587 × 100, about 119; a hue
    /// of 2/3 turns by 120 degrees, which moves red to green and green to blue; brightness adds 0.2
    /// × 255 = 51; a multiplier of -0.25 scales by 1 + 2 × -0.25 = 0.5; contrast halves the
    /// distance from about 128, so 200 becomes 164.
    /// </summary>
    [IsolatedTheory]
    [InlineData("grey", 119, 119, 119)]
    [InlineData("hue", 0, 200, 100)]
    [InlineData("brightness", 251, 151, 51)]
    [InlineData("multiplier", 100, 50, 0)]
    [InlineData("contrast", 164, 114, 64)]
    [InlineData("clip", 0, 0, 100)]
    [InlineData("add", 200, 100, 100)]
    [InlineData("none", 156, 39, 0)]
    [InlineData("tint", 100, 50, 0)]
    [InlineData("tint with an effect", 100, 50, 0)]
    [InlineData("fade with an effect", 59, 59, 109)]
    public void Each_effect_changes_the_picture(string effect, int red, int green, int blue)
    {
        Put(new Box(Color.Bytes(0, 0, 100)));
        var sprite = Sprite.Paint("clay", new(10), canvas => canvas.Clear(Clay));
        // A clip at 0.4 cuts away the middle, which lies at 0.5, so the box shows; at 0.9 the
        // middle stays. ADD sums picture and box, while NONE multiplies the picture by itself and
        // drops the box: 200 × 200 / 255 is about 156. The last case lays grey 119 at half
        // strength over the box, which gives 59, 59 and 59 + 50 = 109.
        Put(new Picture(sprite), effect switch
        {
            "grey" => new DynamicMaterial { _Grey = 1 },
            "hue" => new DynamicMaterial { _Hue = 2 / 3f },
            "brightness" => new DynamicMaterial { _Brightness = 0.2f },
            "multiplier" => new DynamicMaterial { _BrightnessM = -0.25f },
            "contrast" => new DynamicMaterial { _Contrast = 0.5f },
            "clip" => new DynamicMaterial { _Clip = 0.4f },
            "add" => new DynamicMaterial { _BlendMode = DynamicShaderCore.ADD },
            "none" => new DynamicMaterial { _BlendMode = DynamicShaderCore.NONE },
            "tint" => new DynamicMaterial { _Color = new(0.5f, 0.5f, 0.5f) },
            "tint with an effect" => new DynamicMaterial { _Color = new(0.5f, 0.5f, 0.5f), _Clip = 0.9f },
            _ => new DynamicMaterial { _Color = Color.White.WithAlpha(0.5f), _Grey = 1 },
        });
        AssertMiddleIs(red, green, blue);
    }

    /// <summary>The right half of a sheet, which is clipped at 0.6 of the sheet or of the half.</summary>
    [IsolatedTheory]
    [InlineData("source colour", 157, 39, 0)]
    [InlineData("source zero", 0, 0, 0)]
    [InlineData("source alpha", 200, 100, 0)]
    [InlineData("clip across the half", 200, 100, 0)]
    [InlineData("clip across the sheet", 0, 0, 100)]
    public void Blend_factors_and_the_atlas_rectangle_change_the_picture(string effect, int red, int green, int blue)
    {
        Put(new Box(Color.Bytes(0, 0, 100)));
        var sheet = Sprite.Paint("clay", new(20, 10), canvas => canvas.Clear(Clay));
        var material = KitShaders.NewMaterial(effect.StartsWith("source") ? KitShaders.SpriteAlpha : KitShaders.DynamicVertex);
        if (effect.StartsWith("source"))
        {
            // The picture is opaque and nothing of the box remains, so the factor alone decides:
            // clay times its own colour is 157, 39, 0, times zero is black, and times its alpha of
            // 1 is clay.
            material.SetFloat(KitShaders.SourceFactor, effect switch { "source colour" => 3, "source zero" => 0, _ => 5 });
        }
        else
        {
            material.SetKeyword(DynamicShaderCore.K_CLIP, true);
            material.SetFloat(DynamicShaderCore._Clip, 0.6f);
            // Both clip cases pass the same rectangle, and this keyword decides whether it counts.
            // With it, the middle of the cut half lies at 0.5 and stays; without it, the same
            // point lies at 0.75 of the sheet, beyond 0.6, and is cut away.
            material.SetKeyword(DynamicShaderCore.K_ATLAS, effect.EndsWith("half"));
            material.SetVector(DynamicShaderCore._TexcoordAtlas, new(0.5f, 0, 0.5f, 1));
        }

        Put(new Picture(sheet.Cut(new(10, 0, 10, 10))) { Material = material });
        AssertMiddleIs(red, green, blue);
    }

    [IsolatedFact]
    public void A_graphic_owns_a_material_only_while_it_needs_one_and_takes_its_values_along()
    {
        var (shared, picture) = (SharedMST.Instance, new Picture());
        var controller = Put(new DynamicMaterial(), picture);
        Assert.Same(shared.MATERIAL_DEFAULT_NORMAL, picture.Material);
        controller.SetColor(Clay);
        Assert.Same(shared.MATERIAL_DEFAULT_COLORIZE_NORMAL, picture.Material);

        controller.SetHue(1);
        controller.SetBrightnessMultiply(0.5f);
        // Kept to compare by reference: the clip moves the graphic to another material, and taking
        // the clip away must bring back this very instance.
        var plain = picture.Material;
        controller.SetClip(0.8f);
        Assert.NotSame(plain, picture.Material);
        // A hue of 1 is half a turn, held in radians, and a multiplier of 0.5 is held as 1 + 2 ×
        // 0.5 = 2. Both were set before the clip, so they show that the change of material carried
        // them over.
        Assert.Equal((3.1415f, 2), (picture.Material!.GetFloat("_Hue"), picture.Material.GetFloat("_BrightnessM")));

        controller.SetHue(0);
        controller.SetClip(1);
        Assert.Same(plain, picture.Material);
        Assert.False(picture.Material.HasKeyword("HUE"));
        controller.Enabled = false;
        Assert.Null(picture.Material);
    }

    [IsolatedFact]
    public void A_setter_on_a_controller_that_was_never_enabled_keeps_contrast_and_colour()
    {
        var box = new Box(Clay);
        var controller = Put(new DynamicMaterial { Enabled = false }, box);
        controller.SetGrey(0.5f);
        controller.SetAlpha(0.5f);

        Assert.False(box.Material!.HasKeyword("CONTRAST"));
        Assert.Equal(Clay.WithAlpha(0.5f), box.Color);
    }

    /// <summary>
    /// The group refreshes while the game steps, so a product taken from the last result rather
    /// than from the member's own colour would darken to 50, 25, 0 and further. Once the member is
    /// ignored, its own colour must return.
    /// </summary>
    [IsolatedFact]
    public void A_group_multiplies_its_members_colours_once_and_spares_the_ignored()
    {
        var member = new SceneObject("Member", Place.Fill()) { new Box(Clay) };
        var group = new DynamicMaterialMulti { _Color = new(0.5f, 0.5f, 0.5f), _RefreshPropertyInUpdate = true };
        Put(new SceneObject("Group", Place.Fill()) { group, member });
        AssertMiddleIs(100, 50, 0);

        group._IngonreList.Add(member);
        AssertMiddleIs(200, 100, 0);
    }

    [IsolatedFact]
    public void A_pulse_rides_on_the_setting_and_reports_its_end_once()
    {
        var (controller, completions) = (new DynamicMaterial { _Brightness = 0.1f }, 0);
        var animator = Put(new DynamicMaterialAnimator
        {
            _AutoAnimationBrightness = true,
            _BrightnessType = DynamicMaterialAnimator.ANIMATION_TYPE.DIGITAL,
            _RepeatsBrightness = 1,
        }, new Picture(), controller);
        animator.SIGNAL_COMPLTED.AddListener(() => completions++);

        Game.Wait(0.25f);
        // At its height the pulse adds 1 to the setting, 0.1 + 1 = 1.1; when it has ended, the
        // setting alone is left.
        Assert.Equal((1.1f, 0), (controller.GetMaterial().GetFloat("_Brightness"), completions));
        Game.Wait(2);
        Assert.Equal((0.1f, 1), (controller.GetMaterial().GetFloat("_Brightness"), completions));
    }

    [IsolatedFact]
    public void A_cut_sprite_knows_its_place_in_the_sheet()
    {
        var sheet = Sprite.Paint("sheet", new(256), canvas => canvas.Clear(Clay));
        var controller = Put(new DynamicMaterial { _Grey = 1 }, new Picture(sheet.Cut(new(64, 128, 64, 64))));
        // The rectangle is the cut as a fraction of the sheet: 64 / 256 = 0.25 and 128 / 256 =
        // 0.5.
        Assert.Equal(new(0.25f, 0.5f, 0.25f, 0.25f), controller.GetMaterial().GetVector("_TexcoordAtlas"));

        // A clip brings a material of its own, which needs the rectangle too.
        var grey = controller.GetMaterial();
        controller.SetClip(0.5f);
        Assert.NotSame(grey, controller.GetMaterial());
        Assert.Equal(new(0.25f, 0.5f, 0.25f, 0.25f), controller.GetMaterial().GetVector("_TexcoordAtlas"));
    }

    /// <summary>
    /// Steps first, so that changes made just before reach the picture. The distance is taken over
    /// red, green and blue together, in byte values, which leaves room for rounding but not for a
    /// wrong effect.
    /// </summary>
    private void AssertMiddleIs(int red, int green, int blue)
    {
        Game.Step(2);
        using var frame = Game.Draw();
        var pixel = frame.GetPixel((int)Middle.X, (int)Middle.Y);
        Assert.True(Vector3.Distance(new(red, green, blue), new(pixel.Red, pixel.Green, pixel.Blue)) < 3, $"The pixel is {pixel}.");
    }
}
