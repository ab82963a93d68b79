namespace Korvel;

/// <summary>A point that draws the camera toward it, the harder the greater its <paramref name="coef"/>.</summary>
public readonly record struct CameraTarget(PositionHandler positionHandler, float coef)
{
    public CameraTarget(Transform transform, float coef) : this(new PositionHandler(transform), coef)
    {
    }

    public CameraTarget(Vector3 position, float coef) : this(new PositionHandler(position), coef)
    {
    }
}
