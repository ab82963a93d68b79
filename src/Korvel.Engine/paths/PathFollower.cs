namespace Korvel.Engine;

/// <summary>Carries its object along a path at a steady speed, facing the way it goes, and stops at the end.</summary>
public sealed class PathFollower : Component
{
    public SplinePath? Path { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether it advances by itself.</summary>
    public bool Following { get; set; }

    /// <summary>How far along it is, from 0 to 1. Setting it puts the object there.</summary>
    public float Progress
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (Path?.Evaluate(field) is { } point)
                (Transform.Position, Transform.Forward) = (point.Position, point.Forward);
        }
    }

    protected override void OnFrame()
    {
        if (Following && Path is not null)
            Progress = Path.Travel(Progress, Speed * Clock.Delta);
    }
}
