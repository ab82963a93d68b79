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
    /// <param name="shown">Of a surface that is not flipped: whole pixels outside them, where alone the world is drawn; none for all of it.</param>
    public void Paint(Camera camera, DrawingSurface surface, ReadOnlySpan<Rect> hidden = default, ReadOnlySpan<Rect> shown = default)
    {
        plan.Build(camera, hidden, shown);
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
        bool kept = !shown.IsEmpty;
        gl.Switch(EnableCap.ScissorTest, kept || (surface.Changed is { } changed && changed != surface.Whole));
        gl.FrontFace(flipped ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);

        shaders.Begin(new(toClip, camera.Transform.Position, plan.Sunlight, shadows));
        foreach (var batch in plan.Opaque)
            Draw(batch, kept, surface);
        foreach (var batch in plan.Blended)
            Draw(batch, kept, surface);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        ended(DrawingPhase.World);
    }

    void ClearViewport(Camera camera, DrawingSurface surface, bool flipped)
    {
        var area = camera.PixelArea;
        var viewport = new DeviceRect((int)MathF.Round(area.X), (int)MathF.Round(flipped ? surface.Height - area.Max.Y : area.Y),
            (int)MathF.Round(area.Width), (int)MathF.Round(area.Height));
        var painted = flipped ? Repainted(camera, surface, viewport) : viewport;
        var background = camera.Background.Shaded(camera.Background.A);

        // Outside the part painted again the picture holds the background already, so clearing it whole changes nothing
        // there, and a software device clears a whole picture quicker than a part of it.
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Scissor(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Switch(EnableCap.ScissorTest, viewport != surface.Whole);
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
        gl.Scissor(painted.X, painted.Y, (uint)painted.Width, (uint)painted.Height);
    }

    /// <summary>
    /// A picture for the UI mostly shows its background. Only where something stands now, or stood in the last frame, is it
    /// drawn and smoothed again, which spares a software device most of its pixels; elsewhere it keeps the background.
    /// </summary>
    DeviceRect Repainted(Camera camera, DrawingSurface surface, DeviceRect viewport)
    {
        // Beyond the boxes, for the rounding of their corners' projection.
        const int Margin = 2;

        var drawn = viewport;
        if (plan.Reach is { } reach)
        {
            drawn = reach is { Width: 0, Height: 0 } ? default
                : DeviceRect.Around(reach.X, surface.Height - reach.Max.Y, reach.Max.X, surface.Height - reach.Y, Margin).Intersection(viewport);
        }

        var painted = surface.LastPainted is { } last && last.Viewport == viewport && last.Background == camera.Background
            ? drawn.Union(last.Drawn) : viewport;
        surface.LastPainted = (drawn, viewport, camera.Background);
        surface.Changed = painted;
        return painted;
    }

    /// <param name="kept">Whether the batches are kept to their clips.</param>
    void Draw(in Batch batch, bool kept, DrawingSurface surface)
    {
        if (kept)
        {
            var clip = batch.Clip is { } pixels ? DeviceRect.Of(pixels) : surface.Whole;
            gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
        }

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
