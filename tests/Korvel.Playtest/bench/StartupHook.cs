using Korvel;
using Korvel.Playtest;
using Korvel.UI;

/// <summary>
/// Loaded into the real executable by .NET, which wants this very name and no namespace. It tells the benchmark, on standard
/// output, when the game scene can first be seen; and, when asked, plays the campaign's last wave in the window.
/// </summary>
static class StartupHook
{
    /// <summary>Said at the start of the first frame after one that was drawn with no loading screen and no fade over it.</summary>
    public const string Seen = "The game scene can be seen.";

    /// <summary>Set to any value, it makes the sensible player play on from the game scene, through the last wave.</summary>
    public const string PlaysLastWave = "VELMORA_BENCH_PLAYS_LAST_WAVE";

    public static void Initialize() => LoadingManager.onLoadingFinished += AwaitSight;

    static void AwaitSight()
    {
        var runtime = Runtime.Current;
        var screen = Stage.Find<LoadingManager>();
        bool isSeen = false;

        // The frame that removed the loading screen has been drawn and shown by the time the next one begins.
        runtime.On(FramePhase.Input, () =>
        {
            if (isSeen || screen.Exists() || FadeManager.IsFading)
                return;

            isSeen = true;
            Console.WriteLine(Seen);
            if (Environment.GetEnvironmentVariable(PlaysLastWave) is not null)
                HostedWave.Start(runtime);
        });
    }
}
