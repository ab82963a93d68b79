namespace Korvel;

/// <summary>A consent provider that takes the place of the built-in popup.</summary>
public abstract class AGDPRExternalModule : Component
{
    public abstract IEnumerator<Wait> Initialize();

    protected static void SetGDPRAcceptStatus(bool accepted) => GameDatas.current.gdpr.GDPRAccepted = accepted;

    protected static void SetATTAcceptStatus(bool accepted)
    {
        GameDatas.current.gdpr.ATTAnswered = true;
        GameDatas.current.gdpr.ATTAccepted = accepted;
    }
}
