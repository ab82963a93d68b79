namespace Korvel.Engine;

/// <summary>The stretches of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    Input,
    Start,

    /// <summary>This and the next two run once for each physics step that the frame has earned.</summary>
    PhysicsPreparation,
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
