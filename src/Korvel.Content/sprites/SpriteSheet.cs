using SkiaSharp;

namespace Korvel.Content;

/// <summary>Square drawings gathered on one texture, so that a screenful of icons is one draw call.</summary>
sealed class SpriteSheet(int columns, int rows)
{
    const int Cell = 256;

    /// <summary>Room around a drawing's square of 100 for its outline, and to keep neighbours apart when scaled down.</summary>
    public const float Margin = 7;

    readonly Texture texture = new(columns * Cell, rows * Cell, new byte[columns * rows * Cell * Cell * 4]);
    int count;

    public Sprite Add(string name, Action<Sketch> drawing)
    {
        var (row, column) = Math.DivRem(count++, columns);
        var cell = Texture.Paint(Cell, Cell, canvas => drawing(Framed(canvas, Cell)));
        for (var y = 0; y < Cell; y++)
            Array.Copy(cell.Pixels, y * Cell * 4, texture.Pixels, ((row * Cell + y) * columns + column) * Cell * 4, Cell * 4);

        return new(texture, new Rect(column * Cell, row * Cell, Cell, Cell)) { Name = name, PixelsPerUnit = Cell };
    }

    /// <summary>A sketch whose square of 100 fills that many pixels, less the margin.</summary>
    public static Sketch Framed(SKCanvas canvas, int pixels, float inkWidth = 1.8f)
    {
        canvas.Scale(pixels / (100 + 2 * Margin));
        canvas.Translate(Margin, Margin);
        return new(canvas) { InkWidth = inkWidth };
    }
}
