namespace Korvel.Engine;

/// <summary>Where the mix goes: a sound device, or a recording.</summary>
public interface IAudioOutput
{
    /// <summary>Starts drawing sound from <paramref name="mix"/>, on any thread. False when there is nothing to play it on.</summary>
    bool Open(Mixdown mix);
}
