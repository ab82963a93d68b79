using Silk.NET.OpenGL;

namespace Korvel.Desktop;

/// <summary>Draws canvases into whatever surface is bound.</summary>
sealed class UIPainter(GL gl, TextureCache textures)
{
    readonly UIDrawList list = new();
    readonly UIDrawList top = new();
    readonly QuadBuffer quads = new(gl);
    readonly UIShaders shaders = new(gl, textures);

    /// <summary>Since <see cref="BeginFrame"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Where the screens drawn over everything else paint over whole, hiding what lies under them.</summary>
    /// <remarks>Known from <see cref="BeginFrame"/> on.</remarks>
    public ReadOnlySpan<Rect> Covers => top.Covers;

    public void BeginFrame()
    {
        DrawCalls = 0;
        top.CollectScreen();
    }

    /// <summary>Needs the camera's viewport and depth.</summary>
    /// <param name="labels">Paints only the world's labels, or only the rest.</param>
    public void PaintWorld(Camera camera, bool labels)
    {
        list.CollectWorld(camera, labels);
        Paint(list, camera.ViewProjection);
    }

    /// <param name="underWorldLabels">Paints only the screen canvases that lie under the world's labels, instead of the rest.</param>
    public void PaintScreen(bool underWorldLabels = false)
    {
        if (underWorldLabels)
            list.CollectScreen(underWorldLabels: true);
        Paint(underWorldLabels ? list : top,
            Matrix4x4.CreateScale(2f / Display.Width, 2f / Display.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0));
    }

    void Paint(UIDrawList list, Matrix4x4 toClip)
    {
        if (list.Batches.IsEmpty)
            return;

        quads.Upload(list.Vertices);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        foreach (ref readonly var batch in list.Batches)
        {
            shaders.Use(batch, toClip);
            gl.Switch(EnableCap.DepthTest, batch.DepthTested);
            quads.Draw(batch.FirstQuad, batch.QuadCount);
            DrawCalls++;
        }

        gl.DepthMask(true);
    }
}
