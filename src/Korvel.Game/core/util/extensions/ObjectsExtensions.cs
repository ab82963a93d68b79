/*
 * Tests and lists enumeration flags, switches groups of objects on or off and swaps list elements.
 * The flag methods compare values as 32-bit integers through Bits. HasAtLeastOne and GetFlags also
 * walk Defined<T>.Flags, which is built once per enumeration type, so later calls do not list its
 * values again.
 */
using System.Runtime.CompilerServices;

namespace Korvel;

public enum CheckFlagMethod
{
    HasAll,
    HasAtLeastOne,
}

public static partial class ObjectsExtensions
{
    /// <summary>For enumerations of 32 bits. Sensors ask this every frame, so it allocates nothing.</summary>
    public static bool HasFlag<T>(this T input, T compareFlags, CheckFlagMethod compareMethod) where T : struct, Enum
    {
        if (compareMethod == CheckFlagMethod.HasAll)
            return HasAllBits(input, compareFlags);
        if (compareMethod != CheckFlagMethod.HasAtLeastOne)
            return false;

        // Seeks a defined value whose bits all lie in both arguments. An empty compareFlags
        // therefore gives false here, while HasAll gives true for it.
        foreach (var flag in Defined<T>.Flags)
        {
            if (HasAllBits(compareFlags, flag) && HasAllBits(input, flag))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Evaluated lazily. Named combinations are listed beside their parts: with values 1, 2 and 3
    /// defined, an input of 3 yields all three.
    /// </summary>
    public static IEnumerable<T> GetFlags<T>(this T input) where T : struct, Enum =>
        Defined<T>.Flags.Where(flag => HasAllBits(input, flag));

    public static void SetActive(this IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var sceneObject in objects)
            sceneObject.SetActive(active);
    }

    public static void SetActive(this IEnumerable<Component> components, bool active)
    {
        foreach (var component in components)
            component.Owner.SetActive(active);
    }

    public static void Swap<T>(this IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);

    static bool HasAllBits<T>(T input, T flags) where T : struct, Enum => (Bits(input) & Bits(flags)) == Bits(flags);

    /// <summary>
    /// BitCast throws if the sizes differ, so T must have a 32-bit underlying type.
    /// </summary>
    static int Bits<T>(T value) where T : struct, Enum => Unsafe.BitCast<T, int>(value);

    static class Defined<T> where T : struct, Enum
    {
        /// <summary>
        /// Zero is left out because its bits are contained in every input, so it would match
        /// anything.
        /// </summary>
        public static readonly T[] Flags = [.. Enum.GetValues<T>().Where(value => Bits(value) > 0)];
    }
}
