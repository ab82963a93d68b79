namespace Korvel.Engine;

/// <summary>A rectangle in an element's space, with the UVs at its lower left and upper right corners.</summary>
internal readonly record struct Patch(Vector2 Min, Vector2 Max, Vector2 UVMin, Vector2 UVMax)
{
    /// <summary>The part between two points, given as fractions of the patch.</summary>
    public Patch Part(Vector2 from, Vector2 to) => new(PointAt(from), PointAt(to), UVAt(from), UVAt(to));

    public Vector2 PointAt(Vector2 fraction) => Min + (Max - Min) * fraction;

    public Vector2 UVAt(Vector2 fraction) => UVMin + (UVMax - UVMin) * fraction;
}

/// <summary>What a graphic draws with: choose a brush, then add quads in the graphic's own space.</summary>
internal sealed class UIPen(UIDrawList list)
{
    // The corners and the middles of the sides of a square, clockwise from the top.
    static readonly Vector2[] Rim =
    [
        Anchor.Top, Anchor.TopRight, Anchor.Right, Anchor.BottomRight,
        Anchor.Bottom, Anchor.BottomLeft, Anchor.Left, Anchor.TopLeft, Anchor.Top,
    ];

    Matrix4x4 toWorld;
    float alpha;
    UIVertex style;
    Texture? texture;
    GlyphAtlas? glyphs;
    UIDimmer? dimmer;

    public void Begin(UIGraphic graphic, float groupAlpha)
    {
        (toWorld, alpha) = (graphic.Transform.WorldMatrix, groupAlpha);
        style.Saturation = graphic.Material?.Saturation ?? 1;
    }

    public void UseFlatColor() => Use(UIBrush.Flat);

    public void UsePicture(Texture picture) => Use(UIBrush.Picture, texture: picture);

    public void UseGlyphs(GlyphAtlas atlas, float outlineWidth) =>
        Use(UIBrush.Glyph, edge: 0.5f - 0.5f * outlineWidth / GlyphAtlas.Reach, glyphs: atlas);

    public void UseCutout(Sprite opening) =>
        Use(UIBrush.Cutout, new Vector4(opening.UvMin, opening.UvMax.X, opening.UvMax.Y), texture: opening.Texture);

    public void UseDimmer(UIDimmer holes) => Use(UIBrush.Dimmer, dimmer: holes);

    /// <summary>Chooses a rounded rectangle, and answers the patch that holds it with room for its smooth edge.</summary>
    public Patch UseShape(Vector2 min, Vector2 max, float radius, float blur = 0, float outlineWidth = 0, Color outline = default)
    {
        var half = (max - min) / 2;
        float shortest = MathF.Min(half.X, half.Y);
        Use(UIBrush.Shape, new Vector4(half, MathF.Min(radius, shortest), outlineWidth), blur);
        style.OutlineColor = Pack(outline);
        var room = new Vector2(blur + MathF.Min(3, shortest / 4));
        return new Patch(min - room, max + room, -half - room, half + room);
    }

    public void Fill(in Patch patch, Color color) => Fill(patch, color, color, color, color);

    public void Fill(in Patch patch, Color bottomLeft, Color topLeft, Color topRight, Color bottomRight) => Add(
    [
        Corner(patch, Anchor.BottomLeft, bottomLeft), Corner(patch, Anchor.TopLeft, topLeft),
        Corner(patch, Anchor.TopRight, topRight), Corner(patch, Anchor.BottomRight, bottomRight),
    ]);

    /// <summary>Fills a share of a full turn about the patch's centre, clockwise from the top.</summary>
    public void FillSector(in Patch patch, float amount, Color color)
    {
        var centre = Corner(patch, Anchor.Centre, color);
        var direction = new Vector2(MathF.Sin(amount * MathF.Tau), MathF.Cos(amount * MathF.Tau));
        var end = Anchor.Centre + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
        for (int eighth = 0; eighth < amount * 8; eighth++)
        {
            var to = Corner(patch, eighth + 1 < amount * 8 ? Rim[eighth + 1] : end, color);
            Add([centre, Corner(patch, Rim[eighth], color), to, to]);
        }
    }

    /// <summary>Fills a patch turned anticlockwise about its centre.</summary>
    public void FillTurned(in Patch patch, float degrees, Color color)
    {
        var upright = toWorld;
        toWorld = Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees), new Vector3(patch.PointAt(Anchor.Centre), 0)) * upright;
        Fill(patch, color);
        toWorld = upright;
    }

    void Use(
        UIBrush brush, Vector4 shape = default, float edge = 0,
        Texture? texture = null, GlyphAtlas? glyphs = null, UIDimmer? dimmer = null)
    {
        (style.Brush, style.Shape, style.Edge) = ((float)brush, shape, edge);
        (this.texture, this.glyphs, this.dimmer) = (texture, glyphs, dimmer);
    }

    void Add(ReadOnlySpan<UIVertex> corners) => list.AddQuad(corners, texture, glyphs, dimmer);

    UIVertex Corner(in Patch patch, Vector2 fraction, Color color) => style with
    {
        Position = Vector3.Transform(new Vector3(patch.PointAt(fraction), 0), toWorld),
        UV = patch.UVAt(fraction),
        Color = Pack(color),
    };

    uint Pack(Color color) => color.WithAlpha(color.A * alpha).Pack();
}
