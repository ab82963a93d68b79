using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>How the pixels of a quad get their colour.</summary>
[Flags]
public enum UIBrush
{
    Flat = 0,

    /// <summary>The batch's texture.</summary>
    Picture = 1,

    /// <summary>A rounded rectangle; the UV is the offset from its centre.</summary>
    Shape = 2,

    /// <summary>The batch's glyph atlas, filled down to a level of its field.</summary>
    Glyph = 4,

    /// <summary>Everything but the opaque part of the batch's texture.</summary>
    Cutout = 8,

    /// <summary>Everything but the batch's holes.</summary>
    Dimmer = 16,
}

/// <summary>A corner of a UI quad, laid out as the graphics card reads it. Colours are RGBA bytes, not premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct UIVertex
{
    public Vector3 Position;
    public Vector2 UV;
    public uint Color;
    public uint OutlineColor;

    /// <summary>Of a shape: half width, half height, corner radius, outline width. Of a cutout: its sprite's UV bounds.</summary>
    public Vector4 Shape;

    public float Brush;

    /// <summary>A shape's blur, or the field level of a glyph's edge.</summary>
    public float Edge;

    public float Saturation;
}
