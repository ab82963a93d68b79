/*
 * Loads at once and drops events through the inherited empty methods.
 */
namespace Korvel;

public sealed class DebugAnalyticsModule : AnalyticsModule
{
    public override void Load() => loadingState = LoadingState.Loaded;

    public override bool IgnoreLoading() => true;
}
