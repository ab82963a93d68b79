using Korvel;

/// <summary>
/// Loaded into the real executable by .NET, which wants this very name and no namespace. It reports the start of the frame
/// after the one that ends loading, by when that one has been drawn.
/// </summary>
static class StartupHook
{
    public const string Ready = "The game scene is drawn.";

    public static void Initialize() =>
        LoadingManager.onLoadingFinished += () => Runtime.Current.On(FramePhase.Input, () => Console.WriteLine(Ready));
}
