namespace Korvel;

/// <summary>Forwards events to one analytics service.</summary>
public class AnalyticsModule : ModuleElement
{
    /// <summary>When off, the module gets only the events that are addressed to its kind.</summary>
    public bool allowGenericEvents = true;

    public virtual void SendEvent(string eventName) { }

    public virtual void SendEvent(string eventName, Dictionary<string, object?> properties) { }

    public virtual bool IgnoreLoading() => false;

    public virtual bool CanSendBuffer() => false;

    public virtual void SendBuffer() { }

    public virtual bool CanLogAdRevenue() => false;

    public virtual void SendAdRevenue(AdsManager.AdRevenueInfos infos) { }

    public virtual bool UseRemoteConfig() => false;

    public virtual T GetRemoteConfig<T>(string key, T defaultValue) => defaultValue;
}
