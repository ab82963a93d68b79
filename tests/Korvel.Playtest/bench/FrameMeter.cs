using System.Diagnostics;

namespace Korvel.Playtest;

/// <summary>What a stretch of frames cost. Whatever happens between them, such as a scripted player's thinking, is left out.</summary>
sealed class FrameMeter(Action frame)
{
    readonly List<double> milliseconds = [];
    long bytes;

    public int Frames => milliseconds.Count;
    public double MedianMs => Percentile(0.5);
    public double P99Ms => Percentile(0.99);
    public double WorstMs => milliseconds.Max();
    public double MeanMs => milliseconds.Average();
    public double LastMs => milliseconds[^1];
    public double BytesPerFrame => (double)bytes / Frames;

    public void Run(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            frame();
            var elapsed = Stopwatch.GetElapsedTime(start);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            milliseconds.Add(elapsed.TotalMilliseconds);
        }
    }

    /// <param name="share">Of the frames that took no longer, from 0 to 1.</param>
    public double Percentile(double share) => milliseconds.Order().ElementAt((int)(share * (Frames - 1)));
}
