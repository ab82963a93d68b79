using System.Diagnostics.CodeAnalysis;

namespace Korvel.Engine;

/// <summary>Anything whose life can end while others still hold it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class Mortals
{
    /// <summary>The one test for "there, and not destroyed".</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsDestroyed: false };
}
