/*
 * Turns an OpenGL feature on or off from a boolean value.
 */
using Silk.NET.OpenGL;

namespace Korvel.Desktop;

static class Switches
{
    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
