namespace Korvel;

/// <summary>The common base of the event vocabularies, all of whose members are static.</summary>
public abstract class AnalyticsEvent;
