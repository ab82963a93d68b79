using Korvel.Desktop;
using Silk.NET.OpenGL;

namespace Korvel.Playtest;

/// <summary>
/// The triangles of the heaviest frames, kept in their batches and drawn again in one flat colour each: no shadow map, no
/// multisampling, no UI. No picture of them can be drawn faster, so a drawn frame is best judged against it.
/// </summary>
sealed unsafe class BareFrames(GL gl, int kept)
{
    const int TrianglesPerHandOver = 4000;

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

    readonly FramePlan plan = new();
    readonly List<Frame> frames = [];
    readonly Dictionary<Geometry, Copy> copies = [];

    /// <summary>The smallest number of triangles that a frame needs to be kept.</summary>
    int Threshold => frames.Count < kept ? 0 : frames.Min(frame => frame.Triangles) + 1;

    /// <summary>The times that the kept frames took when they were drawn in full, the shortest first.</summary>
    public double[] DrawnMs => [.. frames.Select(frame => frame.DrawnMs).Order()];

    /// <summary>Keeps the frame just drawn if it is among the heaviest so far. Call it before the next step.</summary>
    public void Consider(int triangles, double drawnMs)
    {
        if (triangles < Threshold)
            return;
        if (frames.Count == kept)
            frames.Remove(frames.MinBy(frame => frame.Triangles)!);
        frames.Add(new(triangles, drawnMs, [.. Runtime.Use<RenderSystem>().Cameras.Where(camera => camera.Target is null).Select(Keep)]));
    }

    /// <summary>The milliseconds that each frame took, drawn in turn and each as often as the rounds.</summary>
    public FrameMeter Draw(int rounds)
    {
        var program = new ShaderProgram(gl, VertexSource, FragmentSource);
        var (width, height) = ((uint)Display.Width, (uint)Display.Height);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
        var layouts = frames.SelectMany(frame => frame.Views).SelectMany(view => view.Batches).Select(batch => batch.Geometry)
            .Distinct().ToDictionary(copy => copy, Upload);

        View[] drawn = [];
        var meter = new FrameMeter(() => Paint(drawn, framebuffer, program, layouts));
        for (int round = 0; round < rounds; round++)
        {
            foreach (var frame in frames)
            {
                drawn = frame.Views;
                meter.Run();
            }
        }

        // The buffers and pictures go with the window.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return meter;

        void Attach(FramebufferAttachment attachment, InternalFormat format)
        {
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, width, height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }
    }

    void Paint(View[] views, uint framebuffer, ShaderProgram program, Dictionary<Copy, uint> layouts)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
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
                gl.BindVertexArray(layouts[batch.Geometry]);
                gl.Switch(EnableCap.CullFace, batch.Culled);
                gl.Switch(EnableCap.DepthTest, batch.DepthTested);
                gl.DepthMask(batch.Opaque);
                gl.DrawElements(PrimitiveType.Triangles, (uint)batch.Count, DrawElementsType.UnsignedInt, (void*)(batch.First * sizeof(int)));
                triangles += batch.Count / 3;
                if (triangles - handedOver >= TrianglesPerHandOver)
                {
                    gl.Flush();
                    handedOver = triangles;
                }
            }
        }

        gl.Finish();
    }

    View Keep(Camera camera)
    {
        plan.Build(camera);
        List<KeptBatch> batches = [];
        foreach (var batch in plan.Opaque.Concat(plan.Blended))
        {
            var material = batch.Material;
            var opaque = material.Blending == Blending.Opaque;
            batches.Add(new(CopyOf(batch.Geometry), batch.FirstIndex, batch.IndexCount, !material.TwoSided, opaque, opaque || !material.OnTop));
        }

        return new(camera.ViewProjection, camera.PixelArea, batches);
    }

    // Scenery stays as it is, and its copy is shared by all the frames kept.
    Copy CopyOf(Geometry geometry)
    {
        if (copies.TryGetValue(geometry, out var copy) && copy.Version == geometry.Version)
            return copy;
        return copies[geometry] = new(geometry.Version, geometry.Vertices.ToArray(), geometry.Indices.ToArray());
    }

    uint Upload(Copy copy)
    {
        var layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<WorldVertex>(BufferTargetARB.ArrayBuffer, copy.Vertices, BufferUsageARB.StaticDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, copy.Indices, BufferUsageARB.StaticDraw);

        WorldVertex vertex;
        var start = (byte*)&vertex;
        gl.Describe<WorldVertex>(0, 4, VertexAttribPointerType.Float, (byte*)&vertex.Position - start);
        gl.Describe<WorldVertex>(2, 4, VertexAttribPointerType.UnsignedByte, (byte*)&vertex.Color - start);
        return layout;
    }

    sealed record Frame(int Triangles, double DrawnMs, View[] Views);

    sealed record View(Matrix4x4 ToClip, Rect Area, List<KeptBatch> Batches);

    sealed record Copy(int Version, WorldVertex[] Vertices, int[] Indices);

    readonly record struct KeptBatch(Copy Geometry, int First, int Count, bool Culled, bool Opaque, bool DepthTested);
}
