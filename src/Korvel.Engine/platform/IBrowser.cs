namespace Korvel.Engine;

/// <summary>The user's web browser.</summary>
public interface IBrowser
{
    /// <summary>Shows a page, and answers false when no browser took it.</summary>
    bool Open(string address);
}
