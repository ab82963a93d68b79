namespace Korvel.Engine;

/// <summary>The state behind <see cref="Clock"/>: turns real time into scaled time and physics steps.</summary>
sealed class Timeline
{
    /// <summary>Sums of float frame lengths fall just short of the round moments that they stand for.</summary>
    public const double Tolerance = 1e-5;

    /// <summary>The game lives through no more than this of a stall.</summary>
    const float LongestFrame = 0.2f;

    float frameDelta;
    double unsimulated;

    public float Scale { get; set; } = 1;
    public float PhysicsStep { get; set; } = 1f / 30;
    public int TargetFrameRate { get; set; } = 60;
    public int VerticalSync { get; set; } = 1;

    public int Frame { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }

    public float PhysicsBlend => Math.Clamp((float)(unsimulated / PhysicsStep), 0, 1);

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        Delta = frameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        Time += frameDelta;
        unsimulated += frameDelta;
    }

    public bool BeginPhysicsStep()
    {
        var isDue = unsimulated + Tolerance >= PhysicsStep;
        if (isDue)
            unsimulated -= PhysicsStep;
        Delta = isDue ? PhysicsStep : frameDelta;
        return isDue;
    }
}
