/*
 * Checks how ShownParts.Find cuts a window round its covers: full-height strips left and right,
 * then the strips between them at low and high Y.
 */
namespace Korvel.Tests;

public sealed class ShownPartsTests
{
    static readonly Rect Window = new(0, 0, 540, 960);

    /// <summary>
    /// A cover shrinks to whole pixels: 32.5 to 507.5 becomes 33 to 507, leaving 33 columns on
    /// either side. Small covers cut nothing. The result is empty both when nothing is cut and when
    /// nothing is left.
    /// </summary>
    public static TheoryData<string, Rect[], Rect[]> Cases => new()
    {
        { "nothing painted over", [], [] },
        { "a corner nibbled", [new(0, 0, 100, 100)], [] },
        {
            "a popup in the middle, its edges between pixels", [new(32.5f, 57, 475, 756.5f)],
            [new(0, 0, 33, 960), new(507, 0, 33, 960), new(33, 0, 474, 57), new(33, 813, 474, 147)]
        },
        {
            "and its title over the strip above it", [new(32, 57, 476, 756), new(136, 791, 268, 63)],
            [new(0, 0, 32, 960), new(508, 0, 32, 960), new(32, 0, 476, 57), new(32, 813, 476, 147)]
        },
        { "the whole window", [new(-10, -10, 600, 1000)], [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_parts_in_view_are_what_large_covers_leave_of_the_window_in_whole_pixels(string _, Rect[] covers, Rect[] parts)
    {
        var shown = new ShownParts();

        shown.Find(Window, covers);

        Assert.Equal(parts, shown.All.ToArray());
    }
}
