using Silk.NET.OpenGL;

namespace Korvel.Desktop;

/// <summary>Draws the current runtime: first the cameras that draw into textures, then the screen's, then the screen UI.</summary>
public sealed class FramePainter
{
    readonly GL gl;
    readonly TextureCache textures;
    readonly GeometryCache geometry;
    readonly WorldPainter world;
    readonly UIPainter ui;
    readonly Dictionary<Engine.Texture, DrawingSurface> targets = [];
    DrawingSurface screen;

    internal FramePainter(GL gl)
    {
        this.gl = gl;
        textures = new(gl);
        geometry = new(gl);
        world = new(gl, textures, geometry);
        ui = new(gl, textures);
        screen = new(gl, 1, 1);
    }

    /// <summary>Of the last frame, shadows and UI included.</summary>
    public int DrawCalls => geometry.DrawCalls + ui.DrawCalls;

    /// <summary>The world's triangles in the last frame, counted again for shadows.</summary>
    public int Triangles => geometry.Triangles;

    internal DrawingSurface Screen => screen;

    internal void Paint()
    {
        if (screen.Width != Display.Width || screen.Height != Display.Height)
        {
            screen.Dispose();
            screen = new(gl, Display.Width, Display.Height);
        }

        geometry.BeginFrame();
        ui.BeginFrame();
        var cameras = Runtime.Use<RenderSystem>().Cameras;
        PaintTargets(cameras);
        bool underlaid = PaintScreenCameras(cameras);

        screen.BindSmoothed();
        if (!underlaid)
            ui.PaintScreen(underWorldLabels: true);
        ui.PaintScreen();
        gl.Disable(EnableCap.ScissorTest);
        screen.CopyToWindow();
    }

    void PaintTargets(IReadOnlyList<Camera> cameras)
    {
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is not { } texture)
                continue;
            if (!targets.TryGetValue(texture, out var surface))
                targets[texture] = surface = new(gl, texture.Width, texture.Height, textures.NameOf(texture));
            world.Paint(cameras[i], surface);
            surface.Smooth();
        }
    }

    /// <returns>Whether the screens that lie under the world's labels have been painted, over the first camera that fills the window.</returns>
    bool PaintScreenCameras(IReadOnlyList<Camera> cameras)
    {
        var (painted, underlaid) = (false, false);
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.Target is not null)
                continue;
            bool fillsWindow = camera.Viewport == new Rect(0, 0, 1, 1);
            if (!painted && !fillsWindow)
            {
                screen.BindSampled();
                ClearToBlack();
            }

            world.Paint(camera, screen);
            ui.PaintWorld(camera, labels: false);
            if (fillsWindow && !underlaid)
            {
                gl.Disable(EnableCap.ScissorTest);
                ui.PaintScreen(underWorldLabels: underlaid = true);
            }

            ui.PaintWorld(camera, labels: true);
            gl.Disable(EnableCap.ScissorTest);
            painted = true;
        }

        if (painted)
        {
            screen.Smooth();
            return underlaid;
        }
        screen.BindSmoothed();
        ClearToBlack();
        return false;
    }

    void ClearToBlack()
    {
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
