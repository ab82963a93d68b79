/*
 * Tests whether a mask has a layer's bit set, the layer given by number or by the name of a
 * constant in Layers.
 */
namespace Korvel;

public static class LayermaskExtensions
{
    public static bool Contains(this int mask, int layer) => (mask & (1 << layer)) != 0;

    /// <summary>
    /// An unknown name gives false, because FetchField then returns null, which is no int.
    /// </summary>
    public static bool Contains(this int mask, string layerName) =>
        typeof(Layers).FetchField(layerName) is int layer && mask.Contains(layer);
}
