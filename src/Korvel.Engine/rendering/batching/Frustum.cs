/*
 * Rules out boxes that lie wholly beyond one of six planes, which Set must have taken from the
 * current view before Touches reads them.
 */
namespace Korvel.Engine;

internal readonly record struct Box(Vector3 Centre, Vector3 Extents)
{
    public Box Union(Box other)
    {
        var min = Vector3.Min(Centre - Extents, other.Centre - other.Extents);
        var max = Vector3.Max(Centre + Extents, other.Centre + other.Extents);
        return new((min + max) / 2, (max - min) / 2);
    }
}

/// <summary>The space that a camera sees.</summary>
internal sealed class Frustum
{
    readonly Vector4[] planes = new Vector4[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            // Inside the view -w <= x <= w, so w + x and w - x are both at least 0.
            planes[axis * 2] = columns.W + columns[axis];
            planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>Whether any of the box may be seen, on its way along the sweep.</summary>
    public bool Touches(in Box box, Vector3 sweep = default)
    {
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            // Only a sweep towards the inside adds reach: with normal (1, 0, 0), W 0, centre x -3
            // and extent 1, the sum is -2 and the box is out, but a sweep of 2.5 along x makes it
            // 0.5.
            var reach = Vector3.Dot(Vector3.Abs(normal), box.Extents) + MathF.Max(Vector3.Dot(normal, sweep), 0);
            if (Vector3.Dot(normal, box.Centre) + plane.W + reach < 0)
                return false;
        }
        return true;
    }
}
