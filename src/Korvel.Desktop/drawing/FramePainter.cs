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
    readonly ShownParts shown = new();
    DrawingSurface screen;

    internal FramePainter(GL gl)
    {
        this.gl = gl;
        textures = new(gl);
        geometry = new(gl);
        world = new(gl, textures, geometry, End);
        ui = new(gl, textures);
        screen = new(gl, 1, 1);
    }

    /// <summary>Of the last frame, shadows and UI included.</summary>
    public int DrawCalls => geometry.DrawCalls + ui.DrawCalls;

    /// <summary>The world's triangles in the last frame, counted again for shadows.</summary>
    public int Triangles => geometry.Triangles;

    /// <summary>
    /// Told as each phase of a frame has been handed to the device. A listener that waits for the device there learns
    /// where the frame's time goes, at the cost of the device's overlap between phases.
    /// </summary>
    public Action<DrawingPhase>? PhaseEnded { get; set; }

    internal DrawingSurface Screen => screen;

    internal void End(DrawingPhase phase) => PhaseEnded?.Invoke(phase);

    /// <summary>
    /// Whether the world is drawn only in the parts of the window that the screen's UI leaves in view. Drawn everywhere, it
    /// must give the very same picture.
    /// </summary>
    internal bool KeepsToShownParts { get; set; } = true;

    /// <summary>Paints the pictures for the UI whole in the next frame, as if they had never been painted.</summary>
    internal void ForgetPainted()
    {
        foreach (var surface in targets.Values)
            surface.LastPainted = null;
    }

    /// <summary>
    /// Fills the picture that <see cref="Paint"/> keeps with a colour that no frame paints, so that a pixel which the next
    /// frame leaves as it was stands out.
    /// </summary>
    internal void SpoilKept()
    {
        screen.BindSmoothed();
        gl.ClearColor(1, 0, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <param name="keep">
    /// Smooths the picture into <see cref="Screen"/>, where it can be read, before it is copied to the window. Otherwise
    /// it is smoothed straight into the window, which spares a copy of every pixel.
    /// </param>
    internal void Paint(bool keep = false)
    {
        if (screen.Width != Display.Width || screen.Height != Display.Height)
        {
            screen.Dispose();
            screen = new(gl, Display.Width, Display.Height);
        }

        geometry.BeginFrame();
        ui.BeginFrame();
        shown.Find(new Rect(0, 0, screen.Width, screen.Height), KeepsToShownParts ? ui.Covers : []);
        var cameras = Runtime.Use<RenderSystem>().Cameras;
        PaintTargets(cameras);
        bool underlaid = PaintScreenCameras(cameras, keep);

        screen.BindSmoothed(keep);
        if (!underlaid)
            ui.PaintScreen(underWorldLabels: true);
        ui.PaintScreen();
        gl.Disable(EnableCap.ScissorTest);
        End(DrawingPhase.ScreenUI);
        if (keep)
            screen.CopyToWindow();
        End(DrawingPhase.CopyToWindow);
    }

    void PaintTargets(IReadOnlyList<Camera> cameras)
    {
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is not { } texture)
                continue;
            if (targets.TryGetValue(texture, out var surface) && (surface.Width, surface.Height) != (texture.Width, texture.Height))
            {
                surface.Dispose();
                textures.Forget(texture);
                surface = null;
            }

            if (surface is null)
                targets[texture] = surface = new(gl, texture.Width, texture.Height, textures.NameOf(texture));
            world.Paint(cameras[i], surface);
            surface.Smooth();
            End(DrawingPhase.Resolve);
        }
    }

    /// <returns>Whether the screens that lie under the world's labels have been painted, over the first camera that fills the window.</returns>
    bool PaintScreenCameras(IReadOnlyList<Camera> cameras, bool keep)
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

            world.Paint(camera, screen, ui.Covers, shown.All);
            ui.PaintWorld(camera, labels: false);
            if (fillsWindow && !underlaid)
            {
                gl.Disable(EnableCap.ScissorTest);
                ui.PaintScreen(underWorldLabels: underlaid = true);
            }

            ui.PaintWorld(camera, labels: true);
            gl.Disable(EnableCap.ScissorTest);
            End(DrawingPhase.WorldUI);
            painted = true;
        }

        if (painted)
        {
            // What the UI paints over whole needs no smoothing.
            screen.Smooth(keep, shown.All);
            End(DrawingPhase.Resolve);
            return underlaid;
        }
        screen.BindSmoothed(keep);
        ClearToBlack();
        return false;
    }

    void ClearToBlack()
    {
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
