/*
 * Uploads a geometry when its version differs from that of the device's copy, then draws a range
 * of its indices. BeginFrame has to run before a frame's draws: it clears the counts and advances
 * the frame number, on which the choice of buffer usage and the removal of unused copies rest.
 * Shadows and surfaces draw through the same copies, so an unchanged geometry is not uploaded
 * again for the second of them.
 */
using Silk.NET.OpenGL;

namespace Korvel.Desktop;

/// <summary>Keeps the device's copy of each geometry up to date, and draws from it.</summary>
sealed unsafe class GeometryCache(GL gl)
{
    const int FramesKeptUnused = 600;
    const int TrianglesPerHandOver = 4000;

    readonly Dictionary<Geometry, Buffers> uploaded = [];
    readonly bool isSoftware = gl.IsSoftware();
    int frame;
    int trianglesHandedOver;

    /// <summary>Since the frame began.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Since the frame began.</summary>
    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        (DrawCalls, Triangles, trianglesHandedOver) = (0, 0, 0);
        // Looks for unused copies only in each 600th frame, so one goes 600 to 1199 frames after
        // its last use: last drawn in frame 1, it is 599 old at frame 600 and stays until 1200.
        if (++frame % FramesKeptUnused != 0)
            return;

        foreach (var (geometry, buffers) in uploaded)
        {
            if (frame - buffers.LastUse < FramesKeptUnused)
                continue;
            gl.DeleteVertexArray(buffers.Layout);
            gl.DeleteBuffer(buffers.Vertices);
            gl.DeleteBuffer(buffers.Indices);
            // A Dictionary allows Remove while it is being enumerated; adding here would throw.
            uploaded.Remove(geometry);
        }
    }

    public void Draw(in Batch batch)
    {
        if (!uploaded.TryGetValue(batch.Geometry, out var buffers))
            uploaded[batch.Geometry] = buffers = Create();

        // Comes before the upload because the layout brings its index buffer with it. The vertex
        // buffer is not part of that binding, so it is bound by itself below.
        gl.BindVertexArray(buffers.Layout);
        if (buffers.Version != batch.Geometry.Version)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
            // A geometry drawn in the last frame and changed since is likely to change again. A
            // new one has a LastUse of -1 and counts as static.
            var usage = buffers.LastUse == frame - 1 ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
            gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Geometry.Vertices, usage);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, batch.Geometry.Indices, usage);
        }

        (buffers.Version, buffers.LastUse) = (batch.Geometry.Version, frame);
        // The offset is in bytes: a FirstIndex of 6 starts at byte 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt,
            (void*)(batch.FirstIndex * sizeof(int)));
        DrawCalls++;
        Triangles += batch.IndexCount / 3;

        // A software device sets triangles up on this thread, and its other cores idle until it is told to fill them in.
        if (isSoftware && Triangles - trianglesHandedOver >= TrianglesPerHandOver)
        {
            gl.Flush();
            trianglesHandedOver = Triangles;
        }
    }

    Buffers Create()
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);

        // Holds no data; only the distances of its fields from its start are used.
        WorldVertex vertex;
        var start = (byte*)&vertex;
        gl.Describe<WorldVertex>(0, 4, VertexAttribPointerType.Float, (byte*)&vertex.Position - start);
        gl.Describe<WorldVertex>(1, 4, VertexAttribPointerType.Short, (byte*)&vertex.Normal - start);
        gl.Describe<WorldVertex>(2, 4, VertexAttribPointerType.UnsignedByte, (byte*)&vertex.Color - start);
        gl.Describe<WorldVertex>(3, 2, VertexAttribPointerType.Float, (byte*)&vertex.Uv - start);
        return buffers;
    }

    sealed record Buffers(uint Layout, uint Vertices, uint Indices)
    {
        /// <summary>
        /// Differs from a geometry's version at the first Draw, which therefore uploads, as long as
        /// no geometry uses -1 itself.
        /// </summary>
        public int Version = -1;
        public int LastUse = -1;
    }
}
