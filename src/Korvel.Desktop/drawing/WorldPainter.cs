using Silk.NET.OpenGL;

namespace Korvel.Desktop;

/// <summary>Draws the world as one camera sees it.</summary>
sealed class WorldPainter(GL gl, TextureCache textures, GeometryCache geometry, Action<DrawingPhase> ended)
{
    readonly FramePlan plan = new();
    readonly ShadowMap shadowMap = new(gl, geometry);
    readonly SurfaceShaders shaders = new(gl, textures);

    /// <summary>Leaves the surface, with its depth, and the camera's viewport bound.</summary>
    /// <param name="hidden">Areas of the surface, in pixels, that are painted over whole afterwards, and so need no world.</param>
    public void Paint(Camera camera, DrawingSurface surface, ReadOnlySpan<Rect> hidden = default)
    {
        plan.Build(camera, hidden);
        ended(DrawingPhase.Plan);
        ShadowView? shadows = null;
        if (plan.ShadowCasters.Count > 0)
        {
            shadows = ShadowView.Fit(camera, plan.Sunlight.Direction);
            shadowMap.Draw(plan.ShadowCasters, shadows.Value);
        }
        ended(DrawingPhase.ShadowMap);

        // The device draws from the bottom row up, but a texture's first row is its top.
        var flipped = camera.Target is not null;
        var toClip = camera.ViewProjection * Matrix4x4.CreateScale(1, flipped ? -1 : 1, 1);
        surface.BindSampled();
        ClearViewport(camera, surface, flipped);
        gl.FrontFace(flipped ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);

        shaders.Begin(new(toClip, camera.Transform.Position, plan.Sunlight, shadows));
        foreach (var batch in plan.Opaque)
            Draw(batch);
        foreach (var batch in plan.Blended)
            Draw(batch);
        gl.Disable(EnableCap.CullFace);
        ended(DrawingPhase.World);
    }

    void ClearViewport(Camera camera, DrawingSurface surface, bool flipped)
    {
        var area = camera.PixelArea;
        var (width, height) = ((uint)MathF.Round(area.Width), (uint)MathF.Round(area.Height));
        var (x, y) = ((int)MathF.Round(area.X), (int)MathF.Round(flipped ? surface.Height - area.Max.Y : area.Y));
        var background = camera.Background.Shaded(camera.Background.A);

        gl.Viewport(x, y, width, height);
        gl.Scissor(x, y, width, height);
        gl.Switch(EnableCap.ScissorTest, width < surface.Width || height < surface.Height);
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    void Draw(in Batch batch)
    {
        var material = batch.Material;
        var opaque = material.Blending == Blending.Opaque;
        shaders.Use(batch);
        gl.Switch(EnableCap.Blend, !opaque);
        gl.Switch(EnableCap.CullFace, !material.TwoSided);
        gl.Switch(EnableCap.DepthTest, opaque || !material.OnTop);
        gl.DepthMask(opaque);
        geometry.Draw(batch);
    }
}
