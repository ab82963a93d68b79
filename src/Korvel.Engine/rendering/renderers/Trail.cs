namespace Korvel.Engine;

/// <summary>A ribbon along the way that its object has just come.</summary>
public sealed class Trail : Ribbon
{
    readonly List<double> times = [];

    public Trail() => (TailWidth, TailColor) = (0, new(1, 1, 1, 0));

    /// <summary>How many seconds of the way are shown.</summary>
    public float Duration { get; set; } = 0.2f;

    /// <summary>Forgets the way so far, as after a jump to another place.</summary>
    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected override void OnAfterFrame()
    {
        while (times.Count > 0 && Clock.Time - times[0] > Duration)
        {
            Points.RemoveAt(0);
            times.RemoveAt(0);
        }

        if (Points.Count > 0 && Points[^1] == Transform.Position)
            return;
        Points.Add(Transform.Position);
        times.Add(Clock.Time);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
