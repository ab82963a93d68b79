namespace Korvel.Engine;

/// <summary>Throws the particles of one effect, in scaled time. Switching it off clears it.</summary>
public sealed class ParticleEmitter : Renderer
{
    Particle[]? particles;
    bool emitting, burstDue;
    float elapsed;

    public ParticleEmitter() => CastsShadow = false;

    public ParticleSpray[] Sprays { get; init; } = [];
    public bool PlayOnEnable { get; set; }

    /// <summary>Destroys the object once it has played and its last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Whether it is emitting or still has particles.</summary>
    public bool IsPlaying => emitting || burstDue || ParticleCount > 0;

    public int ParticleCount { get; private set; }

    internal bool IsSimulated { get; set; }

    /// <summary>Starts from the beginning, leaving earlier particles to finish. Does nothing while switched off.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;
        (emitting, burstDue, elapsed) = (true, true, 0);
        Runtime.Use<ParticleSimulation>().Add(this);
    }

    /// <summary>Ends the stream; the particles that have left live on.</summary>
    public void Stop() => emitting = false;

    /// <summary>Stops, and removes every particle.</summary>
    public void Clear() => (emitting, burstDue, ParticleCount) = (false, false, 0);

    internal void Advance(float seconds, Dice dice)
    {
        for (var i = ParticleCount - 1; i >= 0; i--)
        {
            if (!particles![i].Advance(seconds))
                particles[i] = particles[--ParticleCount];
        }

        var streaming = false;
        foreach (var spray in Sprays)
        {
            int StreamedBy(float time) => (int)(spray.Rate * MathF.Min(time, spray.Duration));
            Emit(spray, (burstDue ? spray.Burst : 0) + (emitting ? StreamedBy(elapsed + seconds) - StreamedBy(elapsed) : 0), dice);
            streaming |= spray.Rate > 0 && elapsed + seconds < spray.Duration;
        }
        (emitting, burstDue, elapsed) = (emitting && streaming, false, elapsed + seconds);

        if (DestroyWhenDone && !IsPlaying)
            Owner.Destroy();
    }

    protected internal override void Submit(DrawQueue queue)
    {
        for (var i = 0; i < ParticleCount; i++)
            particles![i].Submit(queue, Transform);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    void Emit(ParticleSpray spray, int count, Dice dice)
    {
        particles ??= new Particle[Sprays.Sum(static spray => spray.Capacity)];

        // Only playing again before the last burst has died gets here.
        if (ParticleCount + count > particles.Length)
            Array.Resize(ref particles, (ParticleCount + count) * 2);

        for (var i = 0; i < count; i++)
            particles[ParticleCount++] = new(spray, Transform, dice);
    }
}
