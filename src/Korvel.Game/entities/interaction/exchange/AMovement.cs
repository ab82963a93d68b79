namespace Korvel.ExchangeTool;

/// <summary>A step that flies to a target, on an optional arc.</summary>
public abstract class AMovement : ExchangeStep
{
    /// <summary>Its second component is the height of the arc; the first is not used.</summary>
    internal Vector2 displacementRightUp;
    internal EaseKind displacementEase = EaseKind.Linear;
    internal float displacementOvershoot;

    public EaseKind ease { get; internal set; } = EaseKind.Linear;

    public override Vector3 Evaluate(SceneObject objectExchanged, float interpolator)
    {
        var arc = displacementEase.Evaluate(interpolator, displacementOvershoot);
        var basePoint = Vector3.Lerp(startPositionInternal, GetTargetPosition(), ease.Evaluate(interpolator));
        return basePoint + Vector3.UnitY * displacementRightUp.Y * 4 * arc * (1 - arc);
    }

    protected abstract Vector3 GetTargetPosition();
}

public class Trajectory : AMovement
{
    internal Vector3 finalPosition;

    protected override Vector3 GetTargetPosition() => finalPosition;
}

public class TargetedMovement : AMovement
{
    internal Transform target = null!;

    protected override Vector3 GetTargetPosition() => target.Position;
}
