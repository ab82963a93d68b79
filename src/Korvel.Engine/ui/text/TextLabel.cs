namespace Korvel.Engine;

/// <summary>Text in a rectangle. By default it is centred, keeps to its lines and shrinks when it would not fit.</summary>
public sealed class TextLabel : UIGraphic
{
    const float ShrinkStep = 0.95f;

    readonly TextLines lines = new();
    char[] letters = [];
    int length;
    string? text = "";
    (Typeface, float, Vector2, float, bool, bool)? brokenFor;
    float fittedSize;

    public required FontMaterial Font { get; set; }

    public string Text
    {
        get => text ??= new string(Letters);
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>Where the text lies in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>The distance from line to line, in ems.</summary>
    public float LineSpacing { get; set; } = 1.15f;

    public bool Wraps { get; set; }

    public bool ShrinksToFit { get; set; } = true;

    /// <summary>The font size that the text is drawn at.</summary>
    public float FittedSize
    {
        get
        {
            BreakLines();
            return fittedSize;
        }
    }

    /// <summary>The room that the text takes at its full size; a wrapping label keeps its width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            brokenFor = null;
            var size = Measure(FontSize);
            return new Vector2(Wraps ? Rect.Size.X : MathF.Ceiling(size.X),
                size.Y + (LineSpacing - Font.Typeface.CapitalHeight) * FontSize);
        }
    }

    ReadOnlySpan<char> Letters => letters.AsSpan(0, length);

    /// <summary>Sets the text without making a string of it.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Letters))
            return;
        if (value.Length > letters.Length)
            letters = new char[Math.Max(16, value.Length * 2)];
        value.CopyTo(letters);
        (length, text, brokenFor) = (value.Length, null, null);
    }

    internal override void Paint(UIPen pen)
    {
        BreakLines();

        // Whole passes, so that no outline covers the neighbouring letter.
        if (Font.ShadowOffset != default)
            PaintLetters(pen, Font.ShadowOffset, Font.OutlineWidth, Font.ShadowColor with { A = Font.ShadowColor.A * Alpha });
        if (Font.OutlineWidth > 0)
            PaintLetters(pen, default, Font.OutlineWidth, Font.OutlineColor with { A = Font.OutlineColor.A * Alpha });
        PaintLetters(pen, default, 0, Color * Font.FaceColor);
    }

    void PaintLetters(UIPen pen, Vector2 offset, float outlineWidth, Color color)
    {
        var typeface = Font.Typeface;
        pen.UseGlyphs(typeface.Atlas, outlineWidth);
        var (min, room) = (Rect.Min + offset * fittedSize, Rect.Size);
        float baseline = min.Y + (room.Y - BlockHeight * fittedSize) * Alignment.Y
            + (BlockHeight - typeface.CapitalHeight) * fittedSize;
        foreach (var line in lines.Lines)
        {
            var at = new Vector2(min.X + (room.X - line.Width * fittedSize) * Alignment.X, baseline);
            foreach (char letter in Letters[line.Start..line.End])
            {
                var glyph = typeface.Atlas[letter];
                if (glyph.Max != glyph.Min)
                    pen.Fill(new Patch(at + glyph.Min * fittedSize, at + glyph.Max * fittedSize, glyph.UVMin, glyph.UVMax), color);
                at.X += typeface.Advance(letter) * fittedSize;
            }

            baseline -= LineSpacing * fittedSize;
        }
    }

    /// <summary>From the top of the first line's capitals to the last baseline, in ems.</summary>
    float BlockHeight => Font.Typeface.CapitalHeight + (lines.Lines.Count - 1) * LineSpacing;

    void BreakLines()
    {
        var room = Rect.Size;
        var settings = (Font.Typeface, FontSize, room, LineSpacing, Wraps, ShrinksToFit);
        if (brokenFor == settings)
            return;

        (brokenFor, fittedSize) = (settings, FontSize);
        var size = Measure(fittedSize);
        while (ShrinksToFit && fittedSize > FontSize / 5 && (size.X > room.X || size.Y > room.Y))
            size = Measure(fittedSize *= ShrinkStep);
    }

    Vector2 Measure(float fontSize)
    {
        lines.Break(Letters, Font.Typeface, Wraps ? Rect.Size.X / fontSize : float.PositiveInfinity);
        return new Vector2(lines.Width, BlockHeight) * fontSize;
    }
}
