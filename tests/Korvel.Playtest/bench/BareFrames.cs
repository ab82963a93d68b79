/*
 * Copies a frame's geometry into buffers of its own and redraws it, off screen, with a shader that
 * only passes colours through. Take comes first: Keep turns each screen camera into a View of
 * batches, and Upload copies each geometry once, however many batches use it. Paint can then
 * replay the views any number of times, without asking the game again. Release deletes the buffers
 * and empties the views, after which Paint only clears its picture.
 */
using Korvel.Desktop;
using Silk.NET.OpenGL;

namespace Korvel.Playtest;

/// <summary>
/// The triangles of a frame, kept in their batches and drawn again in one flat colour each: no shadow map, no
/// multisampling, no UI. No picture of them can be drawn faster, so a drawn frame is best judged against it.
/// </summary>
sealed unsafe class BareFrames
{
    /// <summary>
    /// Batches are not split, so a hand-over may be larger: three batches of 1500 triangles go
    /// together, at 4500.
    /// </summary>
    const int TrianglesPerHandOver = 4000;

    /// <summary>
    /// Locations 0 and 2 must match the Describe calls in Upload.
    /// </summary>
    const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec4 position;
        layout(location = 2) in vec4 color;
        uniform mat4 toClip;
        out vec4 paint;

        void main()
        {
            paint = color;
            gl_Position = toClip * vec4(position.xyz, 1.0);
        }
        """;

    const string FragmentSource = """
        #version 330 core
        in vec4 paint;
        out vec4 result;

        void main()
        {
            result = paint;
        }
        """;

    readonly GL gl;
    readonly FramePlan plan = new();
    readonly ShaderProgram program;
    readonly uint framebuffer;
    readonly Dictionary<Geometry, Uploaded> uploaded = [];
    View[] views = [];

    // The buffers and pictures go with the window.
    public BareFrames(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, VertexSource, FragmentSource);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        void Attach(FramebufferAttachment attachment, InternalFormat format)
        {
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // The storage keeps the display size of this moment, while Paint reads the size anew,
            // so the display must be up to date before construction.
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Display.Width, (uint)Display.Height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }
    }

    /// <summary>Takes what the screen's cameras of the current runtime see, in place of the frame taken before.</summary>
    public void Take()
    {
        // Must come before Keep: a geometry still in the dictionary would be drawn from its old
        // copy, even if its vertices had changed since.
        Release();
        // The views keep the order of the cameras. That order shows, as Paint clears once and all
        // views share one depth buffer.
        views = [.. Runtime.Use<RenderSystem>().Cameras.Where(camera => camera.Target is null).Select(Keep)];
    }

    /// <summary>Draws the frame last taken, and waits until the device has drawn it.</summary>
    public void Paint() => Paint(views);

    /// <summary>Gives the device's copies of the frame's geometry back.</summary>
    public void Release()
    {
        foreach (var buffers in uploaded.Values)
        {
            gl.DeleteVertexArray(buffers.Layout);
            gl.DeleteBuffer(buffers.Vertices);
            gl.DeleteBuffer(buffers.Indices);
        }

        uploaded.Clear();
        views = [];
    }

    void Paint(View[] views)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        // Clearing depth obeys this mask, and a blended batch at the end of the last Paint leaves
        // it off. Without this line the old depths would stay and hide the new picture.
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        // Blended batches are drawn without blending too: their colour replaces what lies behind
        // it.
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        program.Use();

        var handedOver = 0;
        var triangles = 0;
        foreach (var view in views)
        {
            var area = view.Area;
            gl.Viewport((int)MathF.Round(area.X), (int)MathF.Round(area.Y), (uint)MathF.Round(area.Width), (uint)MathF.Round(area.Height));
            program.Set("toClip", view.ToClip);
            foreach (var batch in view.Batches)
            {
                gl.BindVertexArray(batch.Layout);
                gl.Switch(EnableCap.CullFace, batch.Culled);
                gl.Switch(EnableCap.DepthTest, batch.DepthTested);
                // Blended batches leave the depth as it is, so they don't hide one another, only
                // test against the opaque ones.
                gl.DepthMask(batch.Opaque);
                // The last argument is an offset in bytes into the bound index buffer: a batch
                // that starts at index 300 starts at byte 1200.
                gl.DrawElements(PrimitiveType.Triangles, (uint)batch.Count, DrawElementsType.UnsignedInt, (void*)(batch.First * sizeof(int)));
                triangles += batch.Count / 3;
                if (triangles - handedOver >= TrianglesPerHandOver)
                {
                    gl.Flush();
                    handedOver = triangles;
                }
            }
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // Blocks until the device is done. Without it a meter around Paint would time little more
        // than the handing over of commands.
        gl.Finish();
    }

    View Keep(Camera camera)
    {
        // One plan serves all cameras in turn, so what Paint needs of its batches is copied out
        // before the next Build.
        plan.Build(camera);
        List<KeptBatch> batches = [];
        // Opaque batches come first, so that their depths are complete when the blended ones are
        // tested against them.
        foreach (var batch in plan.Opaque.Concat(plan.Blended))
        {
            var material = batch.Material;
            var opaque = material.Blending == Blending.Opaque;
            // Only a blended material that is also OnTop goes without the depth test; an opaque
            // one is tested even when OnTop is set.
            batches.Add(new(Upload(batch.Geometry), batch.FirstIndex, batch.IndexCount, !material.TwoSided, opaque, opaque || !material.OnTop));
        }

        return new(camera.ViewProjection, camera.PixelArea, batches);
    }

    uint Upload(Geometry geometry)
    {
        if (uploaded.TryGetValue(geometry, out var known))
            return known.Layout;

        var buffers = new Uploaded(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The layout must be bound before the index buffer, because it records that binding and
        // the attributes below. Paint therefore binds nothing but the layout.
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, geometry.Vertices, BufferUsageARB.StaticDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, geometry.Indices, BufferUsageARB.StaticDraw);

        // Holds no data that is read: only the distances of its fields from its start are taken,
        // as the byte offsets of the attributes.
        WorldVertex vertex;
        var start = (byte*)&vertex;
        gl.Describe<WorldVertex>(0, 4, VertexAttribPointerType.Float, (byte*)&vertex.Position - start);
        gl.Describe<WorldVertex>(2, 4, VertexAttribPointerType.UnsignedByte, (byte*)&vertex.Color - start);
        uploaded[geometry] = buffers;
        return buffers.Layout;
    }

    sealed record View(Matrix4x4 ToClip, Rect Area, List<KeptBatch> Batches);

    readonly record struct Uploaded(uint Layout, uint Vertices, uint Indices);

    /// <summary>
    /// First and Count are in indices, not triangles: a Count of 3000 is 1000 triangles.
    /// </summary>
    readonly record struct KeptBatch(uint Layout, int First, int Count, bool Culled, bool Opaque, bool DepthTested);
}
