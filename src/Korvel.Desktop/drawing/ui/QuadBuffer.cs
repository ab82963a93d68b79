/*
 * Holds UI quads in a vertex buffer, four corners each, and draws ranges of them as indexed
 * triangles. The constructor records the vertex format in a vertex array, Upload replaces the
 * corners, and Draw then relies on the bindings that Upload left.
 */
using Silk.NET.OpenGL;

namespace Korvel.Desktop;

/// <summary>The device's copy of a UI draw list's quads.</summary>
sealed unsafe class QuadBuffer
{
    static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly uint layout;
    readonly uint vertices;
    int indexedQuads;

    public QuadBuffer(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        // The vertex array remembers this binding, so the buffer's name need not be kept; binding
        // the layout brings it back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());

        UIVertex vertex;
        var start = (byte*)&vertex;
        gl.Describe<UIVertex>(0, 3, VertexAttribPointerType.Float, (byte*)&vertex.Position - start);
        gl.Describe<UIVertex>(1, 2, VertexAttribPointerType.Float, (byte*)&vertex.UV - start);
        gl.Describe<UIVertex>(2, 4, VertexAttribPointerType.UnsignedByte, (byte*)&vertex.Color - start);
        gl.Describe<UIVertex>(3, 4, VertexAttribPointerType.UnsignedByte, (byte*)&vertex.OutlineColor - start);
        gl.Describe<UIVertex>(4, 4, VertexAttribPointerType.Float, (byte*)&vertex.Shape - start);
        gl.Describe<UIVertex>(5, 3, VertexAttribPointerType.Float, (byte*)&vertex.Brush - start);
    }

    /// <summary>Leaves the buffer bound for <see cref="Draw"/>.</summary>
    public void Upload(ReadOnlySpan<UIVertex> corners)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        // Indices depend only on a quad's position, so they are rebuilt only when there are more
        // quads than they cover.
        if (corners.Length / 4 <= indexedQuads)
            return;

        // Twice the quads needed: 40 corners are 10 quads, and indices are made for 20, which
        // spares a rebuild at each small growth.
        indexedQuads = corners.Length / 2;
        var indices = new int[indexedQuads * 6];
        // Quad 1 takes entries 6 to 11, which become 4, 5, 6, 4, 6, 7.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + TwoTriangles[i % 6];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(int firstQuad, int count) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedInt, (void*)(firstQuad * 6 * sizeof(int)));
}
