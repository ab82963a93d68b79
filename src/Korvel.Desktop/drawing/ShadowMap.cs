/*
 * Renders the depth of the shadow casters, seen from the sun, into one square texture that the
 * surface shaders compare against. The constructor makes the program, the texture and its
 * framebuffer once, and leaves the texture bound to a unit of its own. Draw refills it for each
 * camera that has casters, and must run before that camera's surfaces are drawn with the same
 * ShadowView. It leaves its own framebuffer, viewport and culling state behind, so the caller sets
 * its own afterwards.
 */
using Silk.NET.OpenGL;

namespace Korvel.Desktop;

/// <summary>How far the sun reaches into what a camera sees.</summary>
sealed class ShadowMap
{
    /// <summary>The texture unit that the map stays bound to.</summary>
    public const int Unit = 7;

    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;
    readonly GeometryCache geometry;
    readonly ShaderProgram program;
    readonly uint framebuffer;

    public unsafe ShadowMap(GL gl, GeometryCache geometry)
    {
        (this.gl, this.geometry) = (gl, geometry);
        program = new(gl, ShaderProgram.Source("shadow.vert"), ShaderProgram.Source("shadow.frag"));

        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(Flat, texture);
        gl.TexImage2D(Flat, 0, InternalFormat.DepthComponent16, ShadowView.Resolution, ShadowView.Resolution, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // With the map's unit still active, a later bind that names no unit would replace the map.
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Draw(List<Batch> casters, in ShadowView view)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, ShadowView.Resolution, ShadowView.Resolution);
        gl.Enable(EnableCap.DepthTest);
        // Clearing depth obeys this mask, which the last blended batch of an earlier picture may
        // have left off.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth away from the sun, further on steep slopes, so that a lit
        // surface does not shade itself.
        gl.PolygonOffset(1.5f, 4);

        program.Use();
        program.Set("toShadow", view.Matrix);
        foreach (var batch in casters)
        {
            gl.Switch(EnableCap.CullFace, !batch.Material.TwoSided);
            geometry.Draw(batch);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
