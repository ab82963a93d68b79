namespace Korvel.Engine;

/// <summary>
/// Throws copies of a sprite out of a point of the UI, in real time. They fly freely, or are drawn to an attractor, which each reaches
/// at the end of its life. Lengths are canvas units; a pair of numbers is a range to choose from.
/// </summary>
public sealed class UIParticles : UIGraphic
{
    readonly List<Particle> particles = [];
    bool isEmitting;
    float owed;

    /// <summary>Raised for every particle at the end of its life.</summary>
    public Action? ParticleFinished { get; set; }

    /// <summary>Raised after <see cref="ParticleFinished"/> when no particle is left and none will follow.</summary>
    public Action? LastParticleFinished { get; set; }

    /// <summary>Raised when the effect is over.</summary>
    public Action? Stopped { get; set; }

    /// <summary>Without one, the particles are rounded squares.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Where particles are born; the object itself if none.</summary>
    public Transform? Emitter { get; set; }

    public Transform? Attractor { get; set; }

    /// <summary>The share of the way to the attractor, over a particle's life.</summary>
    public Curve Attraction { get; set; } = Curve.Smooth((0, 0), (0.35f, 0), (0.7f, 0.25f), (1, 1));

    /// <summary>How many particles appear as it starts to play.</summary>
    public int BurstCount { get; set; }

    /// <summary>Particles in a second, until it is stopped.</summary>
    public float Rate { get; set; }

    public (float Min, float Max) LifeTime { get; set; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; set; } = (200, 500);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Heading { get; set; } = (0, 360);

    public (float Min, float Max) Size { get; set; } = (30, 50);

    /// <summary>Degrees in a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The width and height of the ellipse that particles are born in.</summary>
    public Vector2 Area { get; set; }

    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down, in shares of their speed each second.</summary>
    public float Drag { get; set; }

    public Curve? SizeOverLife { get; set; }

    /// <summary>Each particle takes one of these, times the graphic's colour.</summary>
    public Color[] Tints { get; set; } = [Color.White];

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning, leaving particles that are in flight alone.</summary>
    public void Play()
    {
        (IsPlaying, isEmitting) = (true, Rate > 0);
        for (int i = 0; i < BurstCount; i++)
            Emit();
    }

    /// <summary>Emits no more. Particles in flight finish.</summary>
    public void Stop() => isEmitting = false;

    /// <summary>Removes every particle, and plays.</summary>
    public void Restart()
    {
        particles.Clear();
        Play();
    }

    internal override void Paint(UIPen pen)
    {
        var goal = Attractor.Exists() ? Transform.ToLocal(Attractor.Position).XY() : (Vector2?)null;
        foreach (var particle in particles)
        {
            float life = particle.Age / particle.LifeTime;
            var centre = goal is null ? particle.Position : Vector2.Lerp(particle.Position, goal.Value, Attraction.Evaluate(life));
            var half = new Vector2(particle.Size * (SizeOverLife?.Evaluate(life) ?? 1) / 2);
            if (half.X > 0)
                pen.FillTurned(UseLook(pen, centre - half, centre + half), particle.Spin * particle.Age, Color * particle.Tint);
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        float delta = Clock.RealDelta;
        for (owed += isEmitting ? Rate * delta : 0; owed >= 1; owed--)
            Emit();

        int finished = Advance(delta);
        for (int i = 0; i < finished; i++)
            ParticleFinished?.Invoke();
        if (isEmitting || particles.Count > 0)
            return;

        IsPlaying = false;
        if (finished > 0)
            LastParticleFinished?.Invoke();
        Stopped?.Invoke();
    }

    static float Pick((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    Patch UseLook(UIPen pen, Vector2 min, Vector2 max)
    {
        if (Sprite is null)
            return pen.UseShape(min, max, radius: (max.X - min.X) / 4);
        pen.UsePicture(Sprite.Texture);
        return UIImage.PatchOf(Sprite, min, max);
    }

    void Emit()
    {
        var origin = Emitter.Exists() ? Transform.ToLocal(Emitter.Position).XY() : default;
        var (sin, cos) = MathF.SinCos(Pick(Heading) * Maths.ToRadians);
        particles.Add(new Particle(Pick(LifeTime), Pick(Size), Pick(Spin), Chance.Pick(Tints))
        {
            Position = origin + Chance.InCircle * Area / 2,
            Velocity = new Vector2(cos, sin) * Pick(Speed),
        });
    }

    /// <summary>Moves the particles, and answers how many came to their end.</summary>
    int Advance(float delta)
    {
        for (int i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * delta)) * MathF.Exp(-Drag * delta);
            particle.Position += particle.Velocity * delta;
            particles[i] = particle;
        }

        return particles.RemoveAll(static particle => particle.Age >= particle.LifeTime);
    }

    record struct Particle(float LifeTime, float Size, float Spin, Color Tint)
    {
        public Vector2 Position, Velocity;
        public float Age;
    }
}
