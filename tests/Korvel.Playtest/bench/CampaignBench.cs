using System.Diagnostics;

namespace Korvel.Playtest;

/// <summary>The whole campaign without a window, with a close look at its heaviest wave.</summary>
static class CampaignBench
{
    /// <returns>The save file of the game as its heaviest wave began.</returns>
    public static byte[] Measure(Figures figures, int seed)
    {
        var watch = Stopwatch.StartNew();
        using var wave = new HeaviestWave(seed);
        wave.Reach();
        var save = wave.Save();

        var meter = new FrameMeter(() => wave.Game.Step());
        int fullCollections = GC.CollectionCount(GC.MaxGeneration);
        wave.Play(meter);
        fullCollections = GC.CollectionCount(GC.MaxGeneration) - fullCollections;
        wave.Run.Play();

        figures.Add("waveMedianMs", meter.MedianMs, $"a frame of the heaviest wave, undrawn; the mean is {meter.MeanMs:0.00} ms", atMost: 1);
        figures.Add("waveP99Ms", meter.P99Ms, $"the worst took {meter.WorstMs:0.0} ms", atMost: 4);
        figures.Add("waveBytes", meter.BytesPerFrame, "allocated in a frame of it, on average", atMost: 8000);
        figures.Add("waveFullCollections", fullCollections, "during it", atMost: 0);
        figures.Add("campaignSpeed", Clock.RealTime / watch.Elapsed.TotalSeconds, "times faster than real time", atLeast: 30);
        return save;
    }

    /// <returns>The save file of the game as its heaviest wave began, reached as fast as the game goes.</returns>
    public static byte[] Reach(int seed)
    {
        using var wave = new HeaviestWave(seed);
        wave.Reach();
        return wave.Save();
    }
}
