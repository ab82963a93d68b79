namespace Korvel.Desktop;

/// <summary>The parts of a drawn frame, in the order in which each camera's and then the screen's come to an end.</summary>
public enum DrawingPhase
{
    /// <summary>Gathering what a camera sees, and merging it into batches.</summary>
    Plan,
    ShadowMap,
    World,
    WorldUI,

    /// <summary>Smoothing a multisampled picture into a plain one.</summary>
    Resolve,
    ScreenUI,
    CopyToWindow,
    Swap,
}
