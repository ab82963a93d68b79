using Silk.NET.OpenGL;

namespace Korvel.Desktop;

static class SoftwareDevice
{
    static readonly string[] Names = ["llvmpipe", "softpipe", "software"];

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware(this GL gl) =>
        Names.Any(name => gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase));
}
