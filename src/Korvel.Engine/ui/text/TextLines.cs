/*
 * Stores lines as ranges into the text, not as copies: Break makes one pass adding up letter
 * widths, and Add records each finished line and the widest so far.
 */
namespace Korvel.Engine;

/// <summary>A text broken into lines. Widths are in ems.</summary>
internal sealed class TextLines
{
    public readonly record struct Line(int Start, int End, float Width);

    public List<Line> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>Breaks at newlines, and at the last space before <paramref name="limit"/>. Words are never cut.</summary>
    public void Break(ReadOnlySpan<char> text, Typeface typeface, float limit)
    {
        Lines.Clear();
        Width = 0;
        int start = 0, lastSpace = -1;
        float width = 0, widthBeforeSpace = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                Add(start, i, width);
                (start, lastSpace, width) = (i + 1, -1, 0);
                continue;
            }

            if (text[i] == ' ')
                (lastSpace, widthBeforeSpace) = (i, width);
            width += typeface.Advance(text[i]);
            // A space past the limit does not break, and a word with no space before it on its
            // line runs over. With letters and spaces of 0.5 em and a limit of 2, "ab cd" reaches
            // 2.5 at the d: "ab" is stored with width 1, and the new line starts with 2.5 - 1 -
            // 0.5 = 1.
            if (width > limit && lastSpace >= 0 && text[i] != ' ')
            {
                Add(start, lastSpace, widthBeforeSpace);
                (start, lastSpace, width) = (lastSpace + 1, -1, width - widthBeforeSpace - typeface.Advance(' '));
            }
        }

        // Runs for empty text too, so there is at least one line.
        Add(start, text.Length, width);
    }

    void Add(int start, int end, float width)
    {
        Lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }
}
