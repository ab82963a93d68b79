/*
 * Answers ray, sphere and box questions in two passes. A box around the volume asked about goes to
 * PhysicsSpace.Near for candidates on the mask's layers, then each candidate gets the exact test.
 * Those that pass go to NearestFirst, which keeps the caller's buffer sorted. Near hands out one
 * shared list that its next call refills, so the loops here must not start another query.
 */
namespace Korvel.Engine;

/// <summary>Where a ray enters a shape.</summary>
public readonly record struct RayHit(CollisionShape Shape, Vector3 Point, float Distance);

/// <summary>
/// Finds solid shapes on the layers of a mask, without allocating. Triggers are never found, nor is a shape by a ray that
/// starts inside it. A buffer is filled nearest first, so one that is too small misses the furthest; the count is returned.
/// </summary>
public static class PhysicsQueries
{
    const float LongestRay = 10_000;

    public static bool CastRay(Vector3 origin, Vector3 direction, float length, int mask) =>
        CastRay(origin, direction, length, mask, out _);

    public static bool CastRay(Vector3 origin, Vector3 direction, float length, int mask, out RayHit hit)
    {
        hit = default;
        // The buffer is the hit itself, one slot long, so only the nearest shape survives; on a
        // miss it keeps its default value.
        return CastRayAll(origin, direction, length, mask, new Span<RayHit>(ref hit)) > 0;
    }

    public static int CastRayAll(Vector3 origin, Vector3 direction, float length, int mask, Span<RayHit> buffer)
    {
        if (direction == Vector3.Zero)
            return 0;

        (direction, length) = (Vector3.Normalize(direction), MathF.Min(length, LongestRay));
        // Reaches from the origin to the ray's middle, and so also gives the box its half size: 10
        // along X from zero makes half (5, 0, 0) and a box from 0 to 10.
        var half = direction * length / 2;
        var nearest = new NearestFirst<RayHit>(buffer, stackalloc float[buffer.Length]);
        foreach (var solid in Space.Near(new Volume(origin + half, Quaternion.Identity, Vector3.Abs(half), 0), mask))
        {
            var distance = solid.InWorld.DistanceAlong(origin, direction);
            if (distance <= length)
                nearest.Offer(new RayHit(solid.Shape, origin + direction * distance, distance), distance);
        }

        return nearest.Count;
    }

    public static int FindInSphere(Vector3 center, float radius, int mask, Span<CollisionShape> buffer) =>
        Overlap(new Volume(center, Quaternion.Identity, Vector3.Zero, radius), mask, buffer);

    public static int FindInBox(Vector3 center, Vector3 halfSize, Quaternion rotation, int mask, Span<CollisionShape> buffer) =>
        Overlap(new Volume(center, rotation, Vector3.Abs(halfSize), 0), mask, buffer);

    static PhysicsSpace Space => Runtime.Use<PhysicsSystem>().Space;

    static int Overlap(in Volume volume, int mask, Span<CollisionShape> buffer)
    {
        var nearest = new NearestFirst<CollisionShape>(buffer, stackalloc float[buffer.Length]);
        foreach (var solid in Space.Near(volume, mask))
        {
            // Nearness is measured between centers, not surfaces, so a long wall that is touched
            // can rank behind a small ball. Squares sort the same way as distances.
            if (volume.Overlaps(solid.InWorld))
                nearest.Offer(solid.Shape, Vector3.DistanceSquared(volume.Center, solid.InWorld.Center));
        }

        return nearest.Count;
    }

    ref struct NearestFirst<T>(Span<T> items, Span<float> distances)
    {
        readonly Span<T> items = items;
        readonly Span<float> distances = distances;

        public int Count { get; private set; }

        public void Offer(T item, float distance)
        {
            var slot = Count;
            // Equal distances stay in the order offered. With 3 and 5 in a full buffer of two,
            // offering 4 drops the 5 and writes 4 in the second slot. An empty buffer takes
            // nothing.
            for (; slot > 0 && distances[slot - 1] > distance; slot--)
            {
                if (slot < items.Length)
                    (items[slot], distances[slot]) = (items[slot - 1], distances[slot - 1]);
            }

            if (slot < items.Length)
                (items[slot], distances[slot], Count) = (item, distance, Math.Min(Count + 1, items.Length));
        }
    }
}
