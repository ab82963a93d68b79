namespace Korvel.Engine;

/// <summary>The data assets that code finds by type instead of through a reference.</summary>
public sealed class Assets : RuntimeSystem
{
    readonly List<DataAsset> assets = [];

    public static void Add(params ReadOnlySpan<DataAsset> added) => Runtime.Use<Assets>().assets.AddRange(added);

    /// <summary>In the order in which they were added.</summary>
    public static T[] All<T>() where T : DataAsset => [.. Runtime.Use<Assets>().assets.OfType<T>()];
}
