/*
 * Configures exchanges and steps in a chain of calls, each of which changes its argument and
 * returns that same object. Use them before Start, which reads the list of steps.
 */
namespace Korvel.ExchangeTool;

public static class ExchangeSettingsExtensions
{
    public static Exchange Step(this Exchange exchange, ExchangeStep step)
    {
        exchange.exchangeSteps.Add(step);
        return exchange;
    }

    /// <summary>
    /// Replaces an earlier callback rather than adding to it.
    /// </summary>
    public static Exchange OnComplete(this Exchange exchange, ExchangeCallback<SceneObject>? callback)
    {
        exchange.onComplete = callback;
        return exchange;
    }

    public static T OnStepComplete<T>(this T step, ExchangeCallback? callback) where T : ExchangeStep
    {
        step.onStepComplete = callback;
        return step;
    }

    /// <summary>
    /// Returning T keeps the concrete type, so the chain can go on with calls for that type.
    /// </summary>
    public static T SetEase<T>(this T movement, EaseKind ease) where T : AMovement
    {
        movement.ease = ease;
        return movement;
    }

    /// <summary>
    /// The Y of the displacement is the peak height: the arc factor 4 * a * (1 - a) is 0 at both
    /// ends and 1 at a = 0.5.
    /// </summary>
    public static T SetDisplacementRightUp<T>(this T movement, Vector2 displacement, EaseKind ease, float overshoot)
        where T : AMovement
    {
        movement.displacementRightUp = displacement;
        movement.displacementEase = ease;
        movement.displacementOvershoot = overshoot;
        return movement;
    }
}
