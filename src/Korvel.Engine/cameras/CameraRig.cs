namespace Korvel.Engine;

/// <summary>Moves the camera rig once everything that it follows has moved.</summary>
public sealed class CameraRig : RuntimeSystem
{
    public CameraRig() => On(FramePhase.Cameras, Advance);

    /// <summary>Raised after every after-frame handler: the last chance to move what the cameras follow.</summary>
    public event Action? Preparing;

    internal List<TargetGroup> Groups { get; } = [];
    internal List<VirtualCamera> Cameras { get; } = [];
    internal List<CameraDirector> Directors { get; } = [];

    void Advance()
    {
        Runtime.Guard(Preparing);
        foreach (var group in Groups)
            group.Centre();
        foreach (var camera in Cameras)
            camera.Advance(Clock.Delta);

        // By index: a listener of a director may switch directors on and off.
        for (var i = 0; i < Directors.Count; i++)
            Directors[i].Direct(Cameras, Clock.Delta);
    }
}
