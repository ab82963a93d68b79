/*
 * Checks how shading values reach what is drawn: the selected look through global shader values,
 * and overrides on single objects through InstancedRenderer. Figure builds an object with two
 * parts that is not yet on the stage, so a test can act before and after it is created. Results
 * are read from a renderer's Look, which combines the material with the overrides, while the
 * shared material must stay untouched.
 */
using Korvel.Playtest;
using static Korvel.ShadingSettingsInfo;

namespace Korvel.Tests;

public sealed class MaterialPropertyTests : IDisposable
{
    readonly TestGame game = TestGame.BootWith(typeof(GraphicsManager));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Loading_hands_the_look_to_the_shaders_colours_included_and_a_setter_acts_at_once()
    {
        var (look, globals) = (game.Config.graphics.selectedShadingSettings, ShaderGlobals.Values);

        Assert.Equal(look.ShadowRampSmooth, globals.GetFloat("Global_RampSmooth"));
        Assert.Equal(look.CastedShadowIntensity, globals.GetFloat("Global_CastedShadowIntensity"));
        Assert.Equal(look.ShadowColor, globals.GetColor("Global_Shadow_Color"));

        look.Saturation = 0.25f;
        Assert.Equal(0.25f, globals.GetFloat("Global_Saturation"));
    }

    [Fact]
    public void A_flash_reaches_every_part_of_one_object_once_it_is_created_and_ends_with_the_component()
    {
        var (instanced, parts) = Figure();
        // Set before the object is on the stage, the value does not reach the parts.
        instanced.SetFloat(BrightnessProperty, 1);
        Stage.Place(instanced.Owner);
        Assert.Equal(0, parts[1].Look.Brightness);

        // With one part destroyed, setting and tweening must still work on the other.
        parts[0].Owner.Destroy();
        instanced.SetFloat(BrightnessProperty, 0.5f);
        instanced.TweenFloat(0, BrightnessProperty, 1);
        game.Run(0.5f);

        // Halfway from 0.5 to 0 a linear tween would stand at 0.25. The value 0.125 is a quarter
        // of the start, so the tween slows towards its end.
        Assert.Equal(0.125f, parts[1].Look.Brightness, 0.01f);
        Assert.Equal(0, Material.Toon.GetFloat(BrightnessProperty));
        Assert.Null(instanced.TweenFloat(1, GammaProperty, 1));

        instanced.Remove();
        game.Step();
        Assert.Equal(0, parts[1].Look.Brightness);
    }

    [Fact]
    public void A_new_model_takes_over_the_overrides_and_a_reset_returns_to_the_material()
    {
        var (instanced, parts) = Figure();
        Stage.Place(instanced.Owner);
        instanced.SetColor(ColorProperty, Color.Black);
        instanced.SetFloat(SaturationProperty, 0);
        var skin = instanced.Owner.AddChild("Skin").Add<MeshRenderer>();

        // The overrides belong to the component and not to its renderers, so the new skin takes
        // them on once the property blocks are initialised.
        instanced.RemoveRenderers(parts);
        instanced.AddRenderers([skin]);
        instanced.InitPropertyBlocks();
        Assert.Equal(new Look(Color.Black.ToVector(), 0, 0), skin.Look);

        instanced.ResetAllProperty();
        Assert.Equal(new Look(Vector4.One, 0, 1), skin.Look);
        // The old parts were removed before the reset, so it does not reach them and they keep the
        // saturation of 0.
        Assert.Equal(0, parts[0].Look.Saturation);
        Assert.True(instanced.serializedPropertyValues[ColorProperty].hasChanged);
        Assert.True(instanced.GetMaterialPropertyBlockWithoutEmpty(skin).IsEmpty);
    }

    /// <summary>
    /// ShowIf needs one of its patterns to match a keyword of the material, whatever the case:
    /// rim_.* finds RIM_ON, while outline finds nothing. ShowOnlyIf(RIM) shows that part of a
    /// keyword is enough.
    /// </summary>
    [Theory]
    [InlineData("Header(Rim)", true)]
    [InlineData("KeywordEnum(A, B)", false)]
    [InlineData("toggle", false)]
    [InlineData("ShowIf(outline, rim_.*)", true)]
    [InlineData("ShowIf(outline)", false)]
    [InlineData("ShowOnlyIf(RIM)", true)]
    [InlineData("ShowOnlyIf(OUTLINE)", false)]
    public void Authoring_lists_a_property_unless_an_attribute_refuses(string attribute, bool listed)
    {
        var thing = new SceneObject("Thing");
        var property = new ShaderProperty(RimPowerProperty, ShaderValueKind.Float, "Power") { Attributes = [attribute] };
        // The mesh and its material come first, because the property list is read as soon as the
        // InstancedRenderer is added.
        thing.Add(new MeshRenderer { Material = new() { Properties = [property], Keywords = ["RIM_ON"] } });

        Assert.Equal(listed, thing.Add<InstancedRenderer>().serializedPropertyValues.ContainsKey(RimPowerProperty));
    }

    static (InstancedRenderer, Renderer[]) Figure()
    {
        var figure = new SceneObject("Figure");
        Renderer[] parts = [figure.AddChild("Head").Add<MeshRenderer>(), figure.AddChild("Body").Add<MeshRenderer>()];
        var instanced = figure.Add<InstancedRenderer>();
        figure.Add<InstancedRendererGroup>();
        return (instanced, parts);
    }
}
