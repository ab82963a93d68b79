/*
 * Runs its steps strictly one after another. Init hands each step a continuation and starts the
 * first; the manager then calls Update each frame, which advances the current step alone. A
 * finished step calls OnStepComplete, which starts the next or completes the exchange.
 */
namespace Korvel.ExchangeTool;

public delegate void ExchangeCallback();

public delegate void ExchangeCallback<in T>(T argument);

/// <summary>Takes a scene object through a chain of timed steps. The object must live until the chain ends.</summary>
public class Exchange
{
    internal ExchangeCallback<SceneObject>? onComplete;
    internal readonly SceneObject objectExchanged;
    internal readonly List<ExchangeStep> exchangeSteps = [];
    int currentStepIndex;

    internal Exchange(SceneObject objectExchanged) => this.objectExchanged = objectExchanged;

    internal void Init()
    {
        currentStepIndex = 0;
        foreach (var step in exchangeSteps)
            step.Init(OnStepComplete);
        // Needs at least one step, which the Start extension checks.
        exchangeSteps[0].Start(objectExchanged);
    }

    internal void Update() => exchangeSteps[currentStepIndex].Update(objectExchanged);

    void OnStepComplete()
    {
        // The next step starts only now, so it can take its start position from where the last one
        // left the object.
        if (++currentStepIndex < exchangeSteps.Count)
            exchangeSteps[currentStepIndex].Start(objectExchanged);
        else
            Complete();
    }

    void Complete()
    {
        // The callback may destroy the object, as nothing in the exchange touches it afterwards.
        onComplete?.Invoke(objectExchanged);
        ObjectExchangeManager.Instance.allExchangeList.Remove(this);
    }
}
