namespace Korvel.Engine;

/// <summary>Advances the playing sources on the runtime's clock, whether or not anything is there to hear them.</summary>
public sealed class AudioSystem : RuntimeSystem
{
    readonly List<SoundSource> playing = [];

    // After the cameras, so that a listener riding on one has reached its place for this frame.
    public AudioSystem() => On(FramePhase.Layout, Advance);

    /// <summary>None while there is no output.</summary>
    internal Mixdown? Mix { get; private set; }

    internal SoundListener? Listener { get; set; }

    /// <summary>Sends all sound from now on to <paramref name="output"/>; if it cannot be opened, the game stays silent.</summary>
    public void Connect(IAudioOutput output)
    {
        var mix = new Mixdown();
        Mix = output.Open(mix) ? mix : null;
    }

    internal void Add(SoundSource source) => playing.Add(source);

    internal void Remove(SoundSource source) => playing.Remove(source);

    void Advance()
    {
        // Backwards, since a source that ends removes itself.
        for (var i = playing.Count - 1; i >= 0; i--)
            playing[i].Advance(Clock.RealDelta);
    }
}
