/*
 * Prepares the device for one UI batch: picks the shader variant for its brushes and mask, sets
 * the uniforms, and binds its textures. Variants are compiled on first use and kept, as are the
 * device's copies of glyph atlases, which are uploaded again when their version changes. Pictures
 * go to texture unit 0 and glyphs to unit 1, so one batch can use both.
 */
using Silk.NET.OpenGL;

namespace Korvel.Desktop;

/// <summary>The forms of the UI's shader, and the pictures and values that a batch gives it.</summary>
sealed class UIShaders(GL gl, TextureCache textures)
{
    const TextureTarget Flat = TextureTarget.Texture2D;
    const int GlyphUnit = 1;

    /// <summary>
    /// Built once, so that setting holes does not make new strings for each batch.
    /// </summary>
    static readonly string[] HoleNames = [.. Enumerable.Range(0, UIDimmer.MaxHoles).Select(index => $"holes[{index}]")];

    readonly Dictionary<(UIBrush Brushes, bool Masked), ShaderProgram> programs = [];
    readonly Dictionary<GlyphAtlas, (uint Name, int Version)> atlases = [];

    public void Use(in UIBatch batch, Matrix4x4 toClip)
    {
        var program = ProgramFor(batch.Brushes, batch.Mask is not null);
        program.Use();
        program.Set("toClip", toClip);
        if (batch.Mask is { } mask)
        {
            program.Set("toMask", mask.FromWorld);
            program.Set("mask", new Vector3(mask.HalfSize, mask.CornerRadius));
        }

        if (batch.Dimmer is { } dimmer)
            SetHoles(program, dimmer);
        if (batch.Glyphs is { } atlas)
        {
            program.Set("glyphs", GlyphUnit);
            gl.ActiveTexture(TextureUnit.Texture0 + GlyphUnit);
            Bind(atlas);
        }

        // Unit 0 is made active even without a picture, as the texture cache binds and uploads to
        // whichever unit is active.
        gl.ActiveTexture(TextureUnit.Texture0);
        if (batch.Texture is { } texture)
            textures.Bind(texture);
    }

    static void SetHoles(ShaderProgram program, UIDimmer dimmer)
    {
        Span<Vector4> holes = stackalloc Vector4[UIDimmer.MaxHoles];
        int count = dimmer.ReadHoles(holes);
        program.Set("holeCount", count);
        // Array elements past the count keep their earlier values; holeCount tells the shader how
        // many are current.
        for (int i = 0; i < count; i++)
            program.Set(HoleNames[i], holes[i]);
    }

    ShaderProgram ProgramFor(UIBrush brushes, bool masked) =>
        programs.TryGetValue((brushes, masked), out var program) ? program : programs[(brushes, masked)] = Compile(brushes, masked);

    ShaderProgram Compile(UIBrush brushes, bool masked)
    {
        // GLSL wants the version line before the rest, so the defines follow it and the source
        // comes last. Each brush flag present in the batch becomes a define of its upper-cased
        // name with its numeric value.
        string[] lines =
        [
            "#version 330 core",
            $"#define MAX_HOLES {UIDimmer.MaxHoles}",
            masked ? "#define MASKED" : "",
            .. Enum.GetValues<UIBrush>().Where(brush => (brushes & brush) != 0)
                .Select(brush => $"#define {brush.ToString().ToUpperInvariant()} {(int)brush}"),
            ShaderProgram.Source("ui.frag"),
        ];
        return new ShaderProgram(gl, ShaderProgram.Source("ui.vert"), string.Join('\n', lines));
    }

    void Bind(GlyphAtlas atlas)
    {
        bool known = atlases.TryGetValue(atlas, out var copy);
        uint name = known ? copy.Name : gl.GenTexture();
        gl.BindTexture(Flat, name);
        // The atlas has to be bound for drawing even when its pixels are up to date, so only the
        // upload is skipped.
        if (known && copy.Version == atlas.Version)
            return;

        atlases[atlas] = (name, atlas.Version);
        gl.TexImage2D(Flat, 0, InternalFormat.R8, GlyphAtlas.Width, GlyphAtlas.Height, 0,
            PixelFormat.Red, PixelType.UnsignedByte, atlas.Pixels);
        // OpenGL's default filter expects mipmaps, and none are made here; without this the
        // texture would be incomplete.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
    }
}
