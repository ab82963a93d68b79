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
    public void PaintWorld(Camera camera)
    {
        list.CollectWorld(camera);
        Paint(camera.ViewProjection);
    }

    public void PaintScreen()
    {
        list.CollectScreen();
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
