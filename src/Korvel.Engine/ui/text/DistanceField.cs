namespace Korvel.Engine;

/// <summary>Turns a picture's coverage into signed distances from its edge.</summary>
internal static class DistanceField
{
    const float Far = 1e12f;

    /// <summary>The distance of each pixel from the edge, in pixels; positive inside.</summary>
    public static float[] From(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var toInside = new float[width * height];
        var toOutside = new float[width * height];
        for (int i = 0; i < toInside.Length; i++)
        {
            // A partly covered pixel tells how far the edge is from its centre, which keeps curves smooth.
            float beyondEdge = coverage[i] / 255f - 0.5f;
            toInside[i] = coverage[i] == 0 ? Far : beyondEdge < 0 ? beyondEdge * beyondEdge : 0;
            toOutside[i] = coverage[i] == 255 ? Far : beyondEdge > 0 ? beyondEdge * beyondEdge : 0;
        }

        Spread(toInside, width, height);
        Spread(toOutside, width, height);
        for (int i = 0; i < toInside.Length; i++)
            toOutside[i] = MathF.Sqrt(toOutside[i]) - MathF.Sqrt(toInside[i]);
        return toOutside;
    }

    static void Spread(float[] squared, int width, int height)
    {
        for (int x = 0; x < width; x++)
            SpreadAlong(squared.AsSpan(x), stride: width, length: height);
        for (int y = 0; y < height; y++)
            SpreadAlong(squared.AsSpan(y * width), stride: 1, length: width);
    }

    /// <summary>Replaces a line of squared distances by the lower envelope of the parabolas that stand on it.</summary>
    static void SpreadAlong(Span<float> line, int stride, int length)
    {
        Span<float> heights = stackalloc float[length];
        Span<int> apexes = stackalloc int[length];
        Span<float> starts = stackalloc float[length + 1];
        for (int i = 0; i < length; i++)
            heights[i] = line[i * stride];

        starts[0] = float.NegativeInfinity;
        starts[1] = float.PositiveInfinity;
        for (int i = 1, last = 0; i < length; i++)
        {
            float crossing;
            while (true)
            {
                int apex = apexes[last];
                crossing = (heights[i] - heights[apex] + (i * i - apex * apex)) / (2 * (i - apex));
                if (crossing > starts[last])
                    break;
                last--;
            }

            apexes[++last] = i;
            starts[last] = crossing;
            starts[last + 1] = float.PositiveInfinity;
        }

        for (int i = 0, current = 0; i < length; i++)
        {
            while (starts[current + 1] < i)
                current++;
            int offset = i - apexes[current];
            line[i * stride] = heights[apexes[current]] + offset * offset;
        }
    }
}
