namespace Korvel.Engine;

/// <summary>A point of view that draws nothing itself: a <see cref="CameraDirector"/> shows the one of highest priority.</summary>
public sealed class VirtualCamera : Component
{
    bool isSettled;

    public int Priority { get; set; }

    /// <summary>What the camera moves with. Without one it stays where its object is put.</summary>
    public Transform? Follow { get; set; }

    /// <summary>From the followed object to the camera, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>The seconds that the camera takes to catch up with a move of the followed object.</summary>
    public float FollowLag { get; set; }

    /// <summary>What the camera turns to. Without one it faces as its object is turned.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float OrthographicSize { get; set; } = 5;

    internal CameraShot Shot { get; private set; }

    /// <summary>Tells the camera that the followed object was teleported, so that it jumps along instead of travelling.</summary>
    public void NotifyJump(Vector3 delta)
    {
        if (Follow.Exists())
            Transform.Position += delta;
    }

    /// <summary>Forgets where the camera was: its next update puts it straight into place.</summary>
    public void Cut() => isSettled = false;

    protected override void OnEnable()
    {
        Cut();
        Runtime.Use<CameraRig>().Cameras.Add(this);
    }

    protected override void OnDisable() => Runtime.Use<CameraRig>().Cameras.Remove(this);

    internal void Advance(float seconds)
    {
        if (Follow.Exists())
            Transform.Position = Vector3.Lerp(Transform.Position, Follow.Position + FollowOffset, CatchUp(seconds));

        if (LookAt.Exists() && LookAt.Position != Transform.Position)
            Transform.LookAt(LookAt.Position);

        isSettled = true;
        var steady = new CameraShot(Transform.Position, Transform.Rotation, FieldOfView, OrthographicSize);
        Shot = Owner.Get<CameraNoise>()?.Disturb(steady, seconds) ?? steady;
    }

    /// <summary>The share of the way to cover now, so that a hundredth is left after <see cref="FollowLag"/>.</summary>
    float CatchUp(float seconds) => isSettled && FollowLag > 0 ? 1 - MathF.Pow(0.01f, seconds / FollowLag) : 1;
}
