namespace Korvel.Engine;

/// <summary>The stretches of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    Input,
    Start,

    /// <summary>Runs once for each physics step that the frame has earned, followed by <see cref="PhysicsSimulation"/>.</summary>
    PhysicsHandlers,
    PhysicsSimulation,
    Interpolation,
    Frame,
    Routines,
    Tweens,
    Animation,
    Constraints,
    Particles,
    AfterFrame,
    Cameras,
    Layout,
    Draw,
    Cleanup,
}
