namespace Korvel.Engine;

/// <summary>Drives the camera beside it to show the live virtual camera, blending whenever another takes over.</summary>
public sealed class CameraDirector : Component
{
    VirtualCamera? outgoing;
    CameraShot blendStart;
    CameraShot shown;
    CameraBlend blend;
    float blendElapsed;

    /// <summary>Raised with the camera that has become live, and the one that was live before it.</summary>
    public event Action<VirtualCamera, VirtualCamera?>? WentLive;

    /// <summary>The director enabled last, if any.</summary>
    public static CameraDirector? Current => Runtime.Use<CameraRig>().Directors is [.., var last] ? last : null;

    public Camera? Output => Owner.Get<Camera>();

    public VirtualCamera? Live { get; private set; }

    /// <summary>A pair of cameras that it has nothing for is cut between.</summary>
    public BlendTable? Blends { get; set; }

    public bool IsBlending => blendElapsed < blend.Seconds;

    protected override void OnEnable() => Runtime.Use<CameraRig>().Directors.Add(this);

    protected override void OnDisable() => Runtime.Use<CameraRig>().Directors.Remove(this);

    internal void Direct(List<VirtualCamera> cameras, float seconds)
    {
        var best = Choose(cameras);
        if (best != Live)
            SwitchTo(best);
        if (Live is null)
            return;

        blendElapsed += seconds;
        shown = IsBlending ? CameraShot.Lerp(outgoing?.Shot ?? blendStart, Live.Shot, blend.WeightAfter(blendElapsed)) : Live.Shot;
        Transform.Position = shown.Position;
        Transform.Rotation = shown.Rotation;
        if (Output is { } output)
        {
            output.FieldOfView = shown.FieldOfView;
            output.OrthographicSize = shown.OrthographicSize;
        }
    }

    /// <summary>The camera of highest priority. Among equals, the live one stays live.</summary>
    VirtualCamera? Choose(List<VirtualCamera> cameras)
    {
        VirtualCamera? best = null;
        foreach (var camera in cameras)
        {
            if (best is null || camera.Priority > best.Priority || (camera.Priority == best.Priority && camera == Live))
                best = camera;
        }

        return best;
    }

    void SwitchTo(VirtualCamera? next)
    {
        var previous = Live;

        // An interrupted blend gives way from the picture on the screen, not from either of its cameras.
        outgoing = IsBlending ? null : previous;
        blendStart = shown;
        blendElapsed = 0;
        blend = previous is null || next is null ? default : Blends?.Find(previous.Owner.Name, next.Owner.Name) ?? default;

        Live = next;
        if (next is not null)
            WentLive?.Invoke(next, previous);
    }
}
