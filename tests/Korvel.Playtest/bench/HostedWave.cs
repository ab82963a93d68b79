using System.Diagnostics;
using System.Globalization;

namespace Korvel.Playtest;

/// <summary>
/// The campaign's last wave in the real executable, played by the sensible player from a save taken as it began. Counts the
/// frames that the window shows from the start of the fight until it is cleared or lost, and tells the benchmark on
/// standard output.
/// </summary>
sealed class HostedWave
{
    public const string Begun = "The last wave has begun.";

    /// <summary>Followed by the frames, the seconds, the median of the frames in each whole second, and the outcome.</summary>
    public const string Ended = "The last wave has ended:";

    // Ten minutes at the frame limiter's rate; the wave takes about two.
    readonly long[] frameStarts = new long[60 * 60 * 10];
    readonly TestGame game = TestGame.Attach();
    readonly SensiblePlayer player;
    int frames;
    bool hasBegun;
    bool hasEnded;

    HostedWave() => player = new(game);

    bool IsOn => game.Datas.currentTerritoryIndex == game.Map.TerritoryList.Count - 1
        && player.Sight is { WavesLeft: 1, IsFighting: true } && !game.Map.IsDefeated;

    public static void Start(Runtime runtime) => runtime.On(FramePhase.Input, new HostedWave().Frame);

    void Frame()
    {
        if (hasEnded)
            return;

        bool isOn = IsOn;
        if (hasBegun && !isOn)
        {
            End();
            return;
        }

        if (isOn && !hasBegun)
        {
            hasBegun = true;
            Console.WriteLine(Begun);
        }

        if (hasBegun && frames < frameStarts.Length)
            frameStarts[frames++] = Stopwatch.GetTimestamp();

        // The player reckons its reactions in frames, and these come as fast as the window allows.
        game.FrameLength = Clock.RealDelta;
        player.Act();
    }

    void End()
    {
        hasEnded = true;
        game.LetGo();
        var started = frameStarts[0];
        double seconds = Stopwatch.GetElapsedTime(started, frameStarts[frames - 1]).TotalSeconds;
        int[] perSecond = new int[(int)seconds];
        foreach (var start in frameStarts.AsSpan(0, frames))
        {
            if ((int)Stopwatch.GetElapsedTime(started, start).TotalSeconds is var second && second < perSecond.Length)
                perSecond[second]++;
        }

        Array.Sort(perSecond);
        string outcome = game.Map.IsDefeated ? "lost" : "cleared";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{Ended} {frames} {seconds:0.00} {perSecond[perSecond.Length / 2]} {outcome}"));
    }
}
