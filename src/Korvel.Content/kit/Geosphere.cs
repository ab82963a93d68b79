namespace Korvel.Content;

/// <summary>The faces of a unit sphere made of near-equal triangles. Shared corners are exactly equal.</summary>
static class Geosphere
{
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Faces(bool fine) => fine ? Coarse().SelectMany(Quarter) : Coarse();

    static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Coarse()
    {
        // Ten corners zigzag about the equator; the even ones lie above it.
        static Vector3 Belt(int i) =>
            Vector3.Normalize(new(float.SinPi(i % 10 / 5f), i % 2 == 0 ? 0.5f : -0.5f, float.CosPi(i % 10 / 5f)));

        for (var i = 0; i < 10; i += 2)
        {
            yield return (Vector3.UnitY, Belt(i), Belt(i + 2));
            yield return (Belt(i), Belt(i + 1), Belt(i + 2));
            yield return (Belt(i + 1), Belt(i + 3), Belt(i + 2));
            yield return (-Vector3.UnitY, Belt(i + 3), Belt(i + 1));
        }
    }

    static (Vector3 A, Vector3 B, Vector3 C)[] Quarter((Vector3 A, Vector3 B, Vector3 C) face)
    {
        var (a, b, c) = face;
        var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
        return [(a, ab, ca), (ab, b, bc), (ca, bc, c), (ab, bc, ca)];
    }
}
