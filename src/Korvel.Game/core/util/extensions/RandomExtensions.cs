/*
 * Shuffles an array in place, swapping the last of the first n elements with a drawn one as n
 * falls to 2.
 */
namespace Korvel;

public static class RandomExtensions
{
    public static void Shuffle<T>(this Dice dice, T[] array)
    {
        for (var n = array.Length; n > 1; n--)
            array.Swap(n - 1, dice.Range(0, n));
    }
}
