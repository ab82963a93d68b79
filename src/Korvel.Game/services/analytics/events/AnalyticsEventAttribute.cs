namespace Korvel;

public enum AnalyticsEventType { Mandatory = 0, Optional = 1 }

/// <summary>Documents an event, and how many call sites it is expected to have. Nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AnalyticsEventAttribute(AnalyticsEventType type, string decription, int minimumReferences = 1) : Attribute
{
    public readonly AnalyticsEventType type = type;
    public readonly string decription = decription;
    public readonly int minimumReferences = minimumReferences;

    public AnalyticsEventAttribute(AnalyticsEventType type, int minimumReferences = 1) : this(type, "", minimumReferences) { }
}
