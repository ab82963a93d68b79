/*
 * Chooses, compiles and fills the shader program for each batch of a camera's picture. Begin comes
 * first for each picture: it stores the view and forgets what was set for the one before. Use then
 * turns the batch into a Variant, compiles its program when first needed, and has Prepare set the
 * values that the whole picture shares, once for each program. What depends on the material is set
 * again whenever the material, texture or number of shadow taps changes.
 */
using Silk.NET.OpenGL;

namespace Korvel.Desktop;

/// <summary>What all surfaces in one camera's picture share.</summary>
readonly record struct SceneView(Matrix4x4 ToClip, Vector3 Eye, Sunlight Sunlight, ShadowView? Shadows);

/// <summary>The shaders of the world's surfaces: one program for each shading, with and without a texture.</summary>
sealed class SurfaceShaders(GL gl, TextureCache textures)
{
    // Each global with the value at which it changes nothing, for as long as the game has not set it.
    static readonly (string Name, float Neutral)[] Numbers =
    [
        (ShaderGlobals.RampThreshold, 0), (ShaderGlobals.RampSmooth, 1), (ShaderGlobals.CastShadowIntensity, 1),
        (ShaderGlobals.ShadowIntensity, 0.3f), (ShaderGlobals.Contrast, 1), (ShaderGlobals.Brightness, 0),
        (ShaderGlobals.Saturation, 1), (ShaderGlobals.Gamma, 1),
    ];

    static readonly (string Name, Color Neutral)[] Colors =
        [(ShaderGlobals.SkyColor, Color.White), (ShaderGlobals.GroundColor, Color.White), (ShaderGlobals.ShadowColor, Color.Black)];

    readonly Dictionary<Variant, ShaderProgram> programs = [];
    /// <summary>
    /// Programs that already hold this picture's shared values. A program keeps its uniforms while
    /// others are in use, so once a picture is enough.
    /// </summary>
    readonly List<ShaderProgram> prepared = [];
    readonly bool isSoftware = gl.IsSoftware();
    SceneView view;
    (Material, Engine.Texture?, int)? inUse;

    public void Begin(in SceneView sceneView)
    {
        view = sceneView;
        prepared.Clear();
        // Drawing the shadow map puts another program in use, so even the material used last must
        // be set up again.
        inUse = null;
    }

    public void Use(in Batch batch)
    {
        var (material, texture, taps) = (batch.Material, batch.Texture, ShadowTaps(batch));
        if (inUse == (material, texture, taps))
            return;
        inUse = (material, texture, taps);

        var variant = new Variant(material.Shading, texture is not null, material.Blending != Blending.Opaque, taps,
            Curved: ShaderGlobals.Values.GetFloat(ShaderGlobals.Gamma, 1) != 1);
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = Compile(variant);

        program.Use();
        if (!prepared.Contains(program))
            Prepare(program);
        if (texture is not null)
            textures.Bind(texture);

        // Passes on only the fraction, which stays precise however long the clock runs: a scroll
        // of 0.3 at time 9 gives 2.7, and so 0.7. Truncating goes towards zero, so -2.7 gives
        // -0.7.
        var scrolled = material.Scroll * Clock.Time;
        program.Set("scroll", scrolled - Vector2.Truncate(scrolled));
        // WorldPainter keeps one blend function for all materials, so the shader has to be told
        // which of them are additive.
        program.Set("coverage", material.Blending == Blending.Additive ? 0f : 1f);
        program.Set("twoSided", material.TwoSided ? 1f : 0f);
        program.Set(ShaderProperty.Height, material.GetFloat(ShaderProperty.Height));
        program.Set(ShaderProperty.ShallowColor, material.GetColor(ShaderProperty.ShallowColor));
    }

    // Without a graphics card, each look at the shadow map takes a tenth of the frame. It is on open ground that edges show.
    int ShadowTaps(in Batch batch) =>
        view.Shadows is null || batch.Material.Shading is not (Shading.Toon or Shading.Water) ? 0
        : !isSoftware ? 3
        : batch.CastsShadow ? 1 : 2;

    void Prepare(ShaderProgram program)
    {
        prepared.Add(program);
        var (sun, globals) = (view.Sunlight, ShaderGlobals.Values);
        program.Set("toClip", view.ToClip);
        program.Set("eye", view.Eye);
        program.Set("time", Clock.Time);
        program.Set("toSun", -sun.Direction);
        program.Set("sunColor", sun.Color);
        program.Set("hazeColor", sun.HazeColor);
        // The start, and one over the length: haze from 50 to 150 gives (50, 0.01). The lower
        // bound keeps an end at or before the start from giving a division by zero or a negative
        // slope.
        program.Set("hazeRange", new Vector2(sun.HazeStart, 1 / MathF.Max(sun.HazeEnd - sun.HazeStart, 0.001f)));
        foreach (var (name, neutral) in Numbers)
            program.Set(name, globals.GetFloat(name, neutral));
        foreach (var (name, neutral) in Colors)
            program.Set(name, globals.GetColor(name, neutral));

        // Without shadows ShadowTaps gives 0 for each batch, so these programs are compiled with
        // SHADOW_TAPS 0.
        if (view.Shadows is not { } shadows)
            return;
        program.Set("shadowMap", ShadowMap.Unit);
        program.Set("toShadow", shadows.Matrix);
        program.Set("shadowTexelSize", shadows.TexelSize);
    }

    ShaderProgram Compile(Variant variant)
    {
        // GLSL wants the version before any other code, so it stands here and not in the surface
        // sources. Both stages get the same header and so agree on the switches. The blank last
        // line ends it with a line break, which keeps the source's first line apart.
        var header = $"""
            #version 330 core
            #define {variant.Shading.ToString().ToUpperInvariant()}
            #define TEXTURED {(variant.Textured ? 1 : 0)}
            #define BLENDED {(variant.Blended ? 1 : 0)}
            #define SHADOW_TAPS {variant.ShadowTaps}
            #define CURVED {(variant.Curved ? 1 : 0)}
            #define SHADOW_RESOLUTION {ShadowView.Resolution}.0
            {ShaderProgram.Source("colours.glsl")}

            """;
        return new(gl, header + ShaderProgram.Source("surface.vert"), header + ShaderProgram.Source("surface.frag"));
    }

    /// <summary>
    /// The key of the compiled programs, compared by value. Whatever can vary in the header must be
    /// in it, or batches that need different code would share a program.
    /// </summary>
    readonly record struct Variant(Shading Shading, bool Textured, bool Blended, int ShadowTaps, bool Curved);
}
