namespace Korvel;

/// <summary>A provider of parameters that go with every event.</summary>
public abstract class AAnalyticsGlobalParameters
{
    public abstract void GetParameters(Dictionary<string, object?> parameters);
}
