namespace Korvel.Engine;

/// <summary>A run of quads that one draw call can draw.</summary>
public record struct UIBatch(int FirstQuad, UIMask? Mask, bool DepthTested)
{
    public int QuadCount { get; internal set; }

    /// <summary>All the brushes of its quads.</summary>
    public UIBrush Brushes { get; internal set; }

    internal bool HasLargeQuad { get; set; }

    public Texture? Texture { get; internal set; }

    public GlyphAtlas? Glyphs { get; internal set; }

    public UIDimmer? Dimmer { get; internal set; }
}
