/*
 * Builds exchanges and steps without running them; an exchange moves nothing until its steps are
 * added and Start is called. Trajectory aims at a fixed point, while TargetedMovement reads its
 * target's position each frame, so that transform must outlive the step.
 */
namespace Korvel.ExchangeTool;

/// <summary>Makes exchanges and their steps.</summary>
public static class KVExchange
{
    public static ExchangeStep ExchangeStep(float duration) => new() { duration = duration };

    public static Trajectory Trajectory(Vector3 finalPosition, float duration, Vector3? startPosition = null) =>
        new() { finalPosition = finalPosition, duration = duration, startPosition = startPosition };

    public static TargetedMovement TargetedMovement(Transform target, float duration, Vector3? startPosition = null) =>
        new() { target = target, duration = duration, startPosition = startPosition };

    public static Exchange Exchange(SceneObject objectExchanged) => new(objectExchanged);
}
