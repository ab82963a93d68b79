namespace Korvel.Engine;

/// <summary>A service that lives as long as its runtime and plugs into the frame. Reached through <see cref="Runtime.Use{T}"/>.</summary>
public abstract class RuntimeSystem
{
    /// <summary>Runs <paramref name="work"/> in that phase of every frame, after the systems that asked before.</summary>
    protected static void On(FramePhase phase, Action work) => Runtime.Current.On(phase, work);

    /// <summary>Lets go of whatever the garbage collector cannot, as the runtime ends.</summary>
    protected internal virtual void Shutdown() { }
}
