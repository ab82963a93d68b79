using Silk.NET.OpenGL;

namespace Korvel.Desktop;

static class VertexLayouts
{
    /// <summary>Feeds a shader's input from a field of the bound buffer's vertices. Whole numbers arrive as fractions of their range.</summary>
    public static unsafe void Describe<TVertex>(this GL gl, uint slot, int count, VertexAttribPointerType type, long offset)
        where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(slot, count, type, type != VertexAttribPointerType.Float, (uint)sizeof(TVertex), (void*)offset);
    }
}
