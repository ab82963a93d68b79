namespace Korvel;

/// <summary>Fills a gauge, then takes an actor's currency tick by tick, and completes when nothing is owed any more.</summary>
public class CurrencyInteractionZone : AProgressInteractionZone
{
    public Action<SerializableDictionary<CurrencyType, ulong>>? onCurrencyCostChanged;
    public Action<float>? onInteractProgress;
    public Action<CurrencyInteractData>? onCurrencySpent;

    internal float m_spendCurencyDelay = 0.05f;
    internal float m_interactionDurationRequiredToSpend = 1;
    internal float m_percentageOfCurrencyToTake = 5;
    internal bool m_useCustomCurve = false;

    /// <summary>The size of a tick, by whole seconds of interaction.</summary>
    internal Curve m_spendAmountOverTime = Curve.Constant(1);

    /// <summary>What is still owed. It belongs to the owner, and is paid off in place.</summary>
    internal SerializableDictionary<CurrencyType, ulong> m_currentCostDictionary = [];

    /// <summary>Never reset: each entry adds what is owed by then, so ticks grow for whoever comes back.</summary>
    ulong m_totalAmountOfCurrencyWhenEnteringZone;

    public IReadOnlyList<Entity> actors => Entities;

    public IReadOnlyDictionary<Entity, InteractData> actorProgressionDictionary => entityProgressionDictionary;

    // Without a fill time, the first tick is immediate.
    protected override float StartProgress => 1;

    public void Setup(SerializableDictionary<CurrencyType, ulong> costs) => m_currentCostDictionary = costs;

    protected override void OnZoneEnter(Entity entity)
    {
        if (!entity.inventory.Exists() || entityProgressionDictionary.ContainsKey(entity))
            return;

        base.OnZoneEnter(entity);
        foreach (var cost in m_currentCostDictionary.Values)
            m_totalAmountOfCurrencyWhenEnteringZone += cost;
    }

    protected override void AdvanceInteraction(InteractData data)
    {
        data.totalInteractDuration += Clock.Delta;
        if (data.totalInteractDuration < m_interactionDurationRequiredToSpend)
        {
            data.progress = data.totalInteractDuration / m_interactionDurationRequiredToSpend;
            onInteractProgress?.Invoke(data.progress);
            return;
        }

        onInteractProgress?.Invoke(1);
        data.progress = Maths.Advance(data.progress, Clock.Delta, m_spendCurencyDelay);
        if (data.progress >= 1)
            SpendCurrency(data.entity);
    }

    protected void SpendCurrency(Entity actor)
    {
        var data = entityProgressionDictionary[actor];
        data.progress = 0;
        var inventory = actor.inventory!;
        if (FirstPayableCurrency(inventory) is not { } currency)
            return;

        var affordable = Math.Min(m_currentCostDictionary[currency], inventory.GetCurrencyAmountOfType(currency));
        var amount = Math.Min(affordable, TickSize(data));

        // A curve may ask for nothing, and spending nothing would still sound like a payment.
        if (amount > 0)
            inventory.SpendCurrency(currency, amount, CurrencyRemoveMode.Spent);
        m_currentCostDictionary[currency] -= amount;

        var tick = new CurrencyInteractData(amount > 0 ? [currency] : []) { entity = actor };
        onCurrencyCostChanged?.Invoke(m_currentCostDictionary);
        onCurrencySpent?.Invoke(tick);
        if (m_currentCostDictionary.Values.Any(static cost => cost > 0))
            return;

        m_currentCostDictionary.Clear();
        CompleteInteraction(tick);
    }

    CurrencyType? FirstPayableCurrency(AEntityInventoryEM inventory)
    {
        foreach (var (currency, cost) in m_currentCostDictionary)
        {
            if (currency != CurrencyType.Unknown && cost > 0 && inventory.GetCurrencyAmountOfType(currency) > 0)
                return currency;
        }

        return null;
    }

    ulong TickSize(InteractData data) => m_useCustomCurve
        ? (ulong)MathF.Max(0, m_spendAmountOverTime.Evaluate(MathF.Floor(data.totalInteractDuration)))
        : (ulong)Math.Max(1, (double)m_percentageOfCurrencyToTake * m_totalAmountOfCurrencyWhenEnteringZone / 100);
}
