namespace Korvel.Engine;

/// <summary>A state machine that starts in its first state. It moves only the bones for which its clips have tracks.</summary>
public sealed class MotionLayer(params MotionState[] states)
{
    /// <summary>How strongly the layer shows at first. Its states run and raise their events at any weight.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Adds the layer's poses to those of the layers below, in place of replacing them.</summary>
    public bool Additive { get; init; }

    internal MotionState[] States { get; } = states;
}
