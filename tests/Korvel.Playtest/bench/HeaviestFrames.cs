namespace Korvel.Playtest;

/// <summary>Which frames of a run drew the most triangles.</summary>
sealed class HeaviestFrames(int kept)
{
    readonly Dictionary<int, int> triangles = [];

    /// <summary>By the frame's place in the run.</summary>
    public IReadOnlyDictionary<int, int> Triangles => triangles;

    public void Consider(int frame, int drawn)
    {
        if (triangles.Count == kept)
        {
            var lightest = triangles.MinBy(entry => entry.Value);
            if (drawn <= lightest.Value)
                return;
            triangles.Remove(lightest.Key);
        }

        triangles[frame] = drawn;
    }
}
