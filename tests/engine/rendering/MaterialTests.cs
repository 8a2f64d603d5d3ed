/*
 * Checks how materials keep named values, how renderers share or copy them, and how the current
 * lighting reaches a draw list. Materials alone need no host; the tests that use the scene or the
 * lighting make one first.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.Engine.Tests.Renderers.RenderFixtures;

namespace Tolvane.Engine.Tests.Renderers;

public sealed class MaterialTests
{
    /// <summary>
    /// Snow is held to 0 to 0.6, so 2 reads back as 0.6 and -1 as 0. The other names return what
    /// was written.
    /// </summary>
    [Theory]
    [InlineData("_Alpha", 0.25f, 0.25f)]
    [InlineData("_Snow", 0.3f, 0.3f)]
    [InlineData("_Snow", 2f, 0.6f)]
    [InlineData("_Snow", -1f, 0f)]
    [InlineData("_Glow", 0.7f, 0.7f)]
    public void Floats_are_kept_by_name_and_snow_is_held_to_its_range(string name, float written, float read)
    {
        var material = new Material();
        material.SetFloat(name, written);
        Assert.Equal(read, material.GetFloat(name));
        Assert.True(material.Has(name));
        // An unwritten float reads 0. For `_Alpha` another name is asked, so this line claims
        // nothing about the alpha a new material starts with.
        Assert.Equal(0f, new Material().GetFloat(name == "_Alpha" ? "_Unset" : name));
    }

    [Fact]
    public void Named_colours_and_textures_reach_the_properties_the_shaders_read()
    {
        var texture = Texture.Filled(1, 1, Color.Red);
        var material = new Material();
        material.SetColor("_ColorUnder", Color.Blue);
        material.SetColor("_Color", Color.Green);
        material.SetTexture("_Texture", texture);
        material.SetTexture("_Lower", texture);
        var copy = material.Copy();
        // Clearing the texture on the copy must leave the source's own texture in place, which the
        // asserts below check.
        copy.SetTexture("_Lower", null);

        Assert.Equal((Color.Blue, Color.Green, texture), (material.ColorUnder, material.Color, material.Texture));
        Assert.Same(texture, material.GetTexture("_Lower"));
        Assert.Null(copy.GetTexture("_Lower"));
        Assert.True(new Material { Alpha = 0.5f }.IsBlended);
        Assert.False(new Material().IsBlended);
    }

    /// <summary>
    /// Lower-case "unlit" is found too, and an unknown name gives null, not a default shading.
    /// </summary>
    [Theory]
    [InlineData("Toon", Shading.Toon)]
    [InlineData("Toon/Outlined", Shading.ToonOutlined)]
    [InlineData("unlit", Shading.Unlit)]
    [InlineData("Snow", Shading.Snow)]
    [InlineData("Sparkle", null)]
    public void Shadings_are_found_by_shader_name(string name, Shading? expected) =>
        Assert.Equal(expected, Material.ShadingNamed(name));

    [Fact]
    public void A_renderers_own_material_is_a_copy_and_its_array_is_read_and_written_whole()
    {
        using var host = new HeadlessHost();
        var shared = new Material(Color.White);
        var (first, second) = (AddCube(Vector3.Zero, shared), AddCube(Vector3.One, shared));

        first.Material!.Color = Color.Red;
        Assert.Equal(Color.White, shared.Color);
        // The copy is made once and kept; a new one on each read would lose the colour just set.
        Assert.Same(first.Material, first.Material);
        Assert.Same(shared, second.SharedMaterial);

        // The getter hands out a separate array, so changing a slot has no effect until the array
        // is assigned back. Assigning stores the material itself, not a copy.
        var slots = second.Materials;
        slots[0] = first.Material!;
        Assert.Same(shared, second.SharedMaterial);
        second.Materials = slots;
        Assert.Same(first.Material, second.SharedMaterial);
    }

    [Fact]
    public void Lighting_holds_the_sun_to_its_range_and_can_be_swapped()
    {
        using var host = new HeadlessHost();
        var lighting = Lighting.Current;
        // Zero intensity is raised to `DimmestSun`, and a zero vector, which cannot be normalised,
        // still reads back as a direction of length 1.
        lighting.SunIntensity = 0f;
        lighting.SunDirection = Vector3.Zero;
        Assert.Equal(Lighting.DimmestSun, lighting.SunIntensity);
        Assert.Equal(1f, lighting.SunDirection.Length(), 5);

        var night = new Lighting { Sky = Sky.Night };
        Lighting.Current = night;
        AddCamera();
        Assert.Same(Sky.Night, Drawing.For(Camera.Main!).Lighting.Sky);
        Assert.Equal(Sky.Night.Horizon, night.EffectiveHazeColor);
    }
}
