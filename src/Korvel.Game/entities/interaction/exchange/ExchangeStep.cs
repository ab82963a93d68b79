namespace Korvel.ExchangeTool;

/// <summary>One step of an exchange. This plain kind holds the object where the step starts.</summary>
public class ExchangeStep
{
    internal ExchangeCallback? onStepComplete;
    ExchangeCallback? onStepCompleteInternal;
    protected Vector3 startPositionInternal;
    float currentInterpolator;

    public float duration { get; internal set; }

    /// <summary>Without one, the step starts from wherever the object is by then.</summary>
    public Vector3? startPosition { get; internal set; }

    public virtual Vector3 Evaluate(SceneObject objectExchanged, float interpolator) => startPositionInternal;

    internal void Init(ExchangeCallback continuation) => (currentInterpolator, onStepCompleteInternal) = (0, continuation);

    internal void Start(SceneObject objectExchanged) => startPositionInternal = startPosition ?? objectExchanged.Transform.Position;

    internal void Update(SceneObject objectExchanged)
    {
        currentInterpolator = Maths.Advance(currentInterpolator, Clock.Delta, duration);
        objectExchanged.Transform.Position = Evaluate(objectExchanged, MathF.Min(currentInterpolator, 1));
        if (currentInterpolator < 1)
            return;

        onStepComplete?.Invoke();
        onStepCompleteInternal?.Invoke();
    }
}
