/*
 * Offers Flat as an extension named Flatten and returns its result unchanged.
 */
namespace Korvel;

public static class VectorExtensions
{
    public static Vector3 Flatten(this Vector3 vector) => vector.Flat();
}
