namespace Korvel.Engine;

/// <summary>Where a camera stands and how much it takes in.</summary>
public readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView, float OrthographicSize)
{
    public static CameraShot Lerp(in CameraShot from, in CameraShot to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t),
        float.Lerp(from.OrthographicSize, to.OrthographicSize, t));
}
