namespace Korvel.Engine;

/// <summary>Which layers block and trigger each other. At first every layer meets every other.</summary>
public sealed class CollisionMatrix
{
    const int LayerCount = 32;

    readonly int[] partners = [.. Enumerable.Repeat(~0, LayerCount)];

    public static CollisionMatrix Current => Runtime.Use<PhysicsSystem>().Matrix;

    /// <summary>From now on only these pairs of layers meet.</summary>
    public void AllowOnly(params ReadOnlySpan<(int, int)> pairs)
    {
        Array.Clear(partners);
        foreach (var (a, b) in pairs)
        {
            partners[a] |= 1 << b;
            partners[b] |= 1 << a;
        }
    }

    /// <summary>The mask of the layers that a layer meets.</summary>
    public int PartnersOf(int layer) => partners[layer];
}
