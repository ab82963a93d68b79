namespace Korvel.Desktop;

/// <summary>
/// Lets each press of the mouse through once. Some desktops tell of one press twice, the copy a moment after the release,
/// and a worn switch can bounce: no finger lifts and comes down again this quickly.
/// </summary>
sealed class PressEchoFilter
{
    /// <summary>Nanoseconds after a release within which a press is the same press told again.</summary>
    internal const ulong EchoSpan = 20_000_000;

    ulong releasedAt;
    bool hasReleased;
    bool echoHeld;

    /// <summary>Whether a press at this time, in nanoseconds, is a new one.</summary>
    public bool Press(ulong time)
    {
        echoHeld = hasReleased && time - releasedAt < EchoSpan;
        return !echoHeld;
    }

    /// <summary>Whether a release at this time ends a press that was let through.</summary>
    public bool Release(ulong time)
    {
        if (echoHeld)
        {
            echoHeld = false;
            return false;
        }

        (releasedAt, hasReleased) = (time, true);
        return true;
    }
}
