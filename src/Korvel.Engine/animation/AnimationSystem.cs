namespace Korvel.Engine;

/// <summary>Poses the running players, then delivers their events, then applies the constraints.</summary>
sealed class AnimationSystem : RuntimeSystem
{
    // A copy of the players, as a listener may switch them on and off.
    readonly List<AnimationPlayer> advanced = [];

    public AnimationSystem()
    {
        On(FramePhase.Animation, Animate);
        On(FramePhase.Constraints, Constrain);
    }

    public List<AnimationPlayer> Players { get; } = [];

    public List<AnchorConstraint> Constraints { get; } = [];

    void Animate()
    {
        advanced.AddRange(Players);
        foreach (var player in advanced)
            player.Advance();
        foreach (var player in advanced)
            player.DeliverEvents();
        advanced.Clear();
    }

    void Constrain()
    {
        foreach (var constraint in Constraints)
            constraint.Apply();
    }
}
