namespace Korvel;

/// <summary>One actor's interaction, as its zone hands it to the interactable.</summary>
public class InteractData(float progress = 0)
{
    public Entity entity = null!;
    public float progress = progress;

    /// <summary>Whether the actor satisfies the zone's condition.</summary>
    public bool interacting;

    /// <summary>Set when the interaction ends without completing. An interactable may set it to refuse a completion.</summary>
    public bool cancel;

    public float totalInteractDuration;
}

/// <summary>One tick of a payment.</summary>
public class CurrencyInteractData(List<CurrencyType> selectedCurrencies) : InteractData
{
    public List<CurrencyType> selectedCurrencies = selectedCurrencies;
}
