namespace Korvel;

/// <summary>How big an entity is as a target, and where shots at it aim.</summary>
public class TargetEM : EntityComponent
{
    public float targetRadius;
    public Transform? targetHitTransform;

    public static float GetTargetRadius(TargetEM? target) => target?.targetRadius ?? 0;

    public static Transform GetTargetTransform(TargetEM? target, Transform fallback) =>
        target?.targetHitTransform is { } aim && aim.Exists() ? aim : fallback;

    public static float DistanceToSurface(Vector3 from, Entity target) =>
        Vector3.Distance(from, target.Transform.Position) - GetTargetRadius(target.target);

    protected override void AttachComponent() => linkedEntity.AttachModule(this);
}
