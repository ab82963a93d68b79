namespace Korvel.Engine;

/// <summary>Advances the emitters that are playing; idle ones cost nothing.</summary>
internal sealed class ParticleSimulation : RuntimeSystem
{
    readonly List<ParticleEmitter> playing = [];

    // Dice of its own, so that changing how an effect looks never changes how a game goes.
    readonly Dice dice = new(seed: 1);

    public ParticleSimulation() => On(FramePhase.Particles, Advance);

    public void Add(ParticleEmitter emitter)
    {
        if (!emitter.IsSimulated)
            playing.Add(emitter);
        emitter.IsSimulated = true;
    }

    void Advance()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var emitter = playing[i];
            if (emitter.IsRunning)
                emitter.Advance(Clock.Delta, dice);
            if (emitter.IsPlaying)
                continue;
            emitter.IsSimulated = false;
            playing.RemoveAt(i);
        }
    }
}
