using Silk.NET.OpenGL;

namespace Korvel.Desktop;

/// <summary>Draws canvases into whatever surface is bound.</summary>
sealed class UIPainter(GL gl, TextureCache textures)
{
    readonly UIDrawList list = new();
    readonly QuadBuffer quads = new(gl);
    readonly UIShaders shaders = new(gl, textures);

    /// <summary>Since <see cref="BeginFrame"/>.</summary>
    public int DrawCalls { get; private set; }

    public void BeginFrame() => DrawCalls = 0;

    /// <summary>Needs the camera's viewport and depth.</summary>
    /// <param name="labels">Paints only the world's labels, or only the rest.</param>
    public void PaintWorld(Camera camera, bool labels)
    {
        list.CollectWorld(camera, labels);
        Paint(camera.ViewProjection);
    }

    /// <param name="underWorldLabels">Paints only the screen canvases that lie under the world's labels, instead of the rest.</param>
    public void PaintScreen(bool underWorldLabels = false)
    {
        list.CollectScreen(underWorldLabels);
        Paint(Matrix4x4.CreateScale(2f / Display.Width, 2f / Display.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0));
    }

    void Paint(Matrix4x4 toClip)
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
