namespace Korvel.Engine;

/// <summary>Anything whose life can end while others still hold it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}
