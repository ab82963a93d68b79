/*
 * Spaces out repeated requests for one effect, using a separate queue for each index. The first
 * request for an index plays at once and opens its queue, and later requests wait there.
 * TickQueues runs from the manager's OnFrame and lets each queue release at most one sound a
 * frame. Once a queue's time is up it is removed, so the next request for that index starts a new
 * burst.
 */
namespace Korvel;

public partial class SoundManager
{
    /// <summary>Thins out a burst of one effect. What it still holds when its time is up is dropped.</summary>
    public class SoundQueue(int key, float minDuration, float maxDuration)
    {
        public readonly Queue<(SoundInfo? Sound, PlaySoundOptions Options)> sfxQueue = new();
        public readonly int key = key;
        public readonly float minDuration = minDuration;
        public readonly float maxDuration = maxDuration;
        public float currentDuration;
        public float totalDuration;

        public bool IsFinished => totalDuration >= maxDuration;

        public void Tick(SoundManager manager, float deltaTime)
        {
            currentDuration += deltaTime;
            totalDuration += deltaTime;
            // The time also grows while the queue is empty, so a sound that arrives after a long
            // gap plays on the next tick.
            if (currentDuration >= minDuration && sfxQueue.TryDequeue(out var next))
            {
                manager.PlaySound(next.Sound, next.Options);
                currentDuration = 0;
            }
        }
    }

    readonly Dictionary<int, SoundQueue> sfxQueueDictionary = [];

    public void PlaySfxQueue(SoundInfo? info, int index, float minInterval, float maxInterval) =>
        PlaySfxQueue(info, index, PlaySoundOptions.Default, minInterval, maxInterval);

    /// <summary>The first sound of a burst plays at once, and always with the default options.</summary>
    public void PlaySfxQueue(SoundInfo? info, int index, PlaySoundOptions options, float minInterval, float maxInterval)
    {
        if (sfxQueueDictionary.TryGetValue(index, out var queue))
        {
            queue.sfxQueue.Enqueue((info, options));
            return;
        }

        PlaySound(info);
        // The intervals are fixed here for the whole burst; those passed with later requests are
        // ignored.
        sfxQueueDictionary.Add(index, new(index, minInterval, maxInterval));
    }

    void TickQueues()
    {
        foreach (var (key, queue) in sfxQueueDictionary)
        {
            queue.Tick(this, Clock.Delta);
            // Checked after the tick, so a sound due on the last frame still plays.
            if (queue.IsFinished)
                sfxQueueDictionary.Remove(key);
        }
    }
}
