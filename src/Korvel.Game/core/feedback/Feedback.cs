/*
 * Describes the haptic, sound, shake and flash that answer an event, and sends them to
 * FeedbackManager. The public play methods differ only in the sound options and queue they pass to
 * Resolve. There, a part is switched on only if the caller's flags allow it and its own data asks
 * for it. A feedback left at its defaults therefore does nothing.
 */
namespace Korvel;

/// <summary>The sensations that answer one game event.</summary>
public class Feedback
{
    public HapticPreset haptic = HapticPreset.None;
    public SoundInfo? sound;
    public ShakePreset shake = ShakePreset.None;
    public Color flashColor = Color.White;
    /// <summary>
    /// This is what turns the flash on: at 0 there is none, whatever the colour.
    /// </summary>
    public float flashDuration;

    /// <summary>
    /// Null options make FeedbackManager fall back to PlaySoundOptions.Default.
    /// </summary>
    public void Play(FeedbackFlags flags) => Resolve(null, FeedbackManager.NoQueue, flags);

    public void Play(PlaySoundOptions options, FeedbackFlags flags) => Resolve(options, FeedbackManager.NoQueue, flags);

    /// <summary>
    /// An index equal to FeedbackManager.NoQueue, which is -1, plays the sound directly instead of
    /// queueing it.
    /// </summary>
    public void PlayQueue(int queueIndex, FeedbackFlags flags) => Resolve(null, queueIndex, flags);

    public void PlayQueue(PlaySoundOptions options, int queueIndex, FeedbackFlags flags) => Resolve(options, queueIndex, flags);

    /// <summary>
    /// With Haptic | Sound, which is 0x11, the test against Flash (0x1000) gives 0, so even a
    /// feedback with a flashDuration of 0.2 does not flash.
    /// </summary>
    void Resolve(PlaySoundOptions? options, int queueIndex, FeedbackFlags flags) => FeedbackManager.PlayFeedback(new(
        playHaptic: (flags & FeedbackFlags.Haptic) != 0 && haptic != HapticPreset.None, haptic,
        playSound: (flags & FeedbackFlags.Sound) != 0 && sound is not null, sound, options, queueIndex,
        shakeScreen: (flags & FeedbackFlags.Shake) != 0 && shake != ShakePreset.None, shake,
        flashScreen: (flags & FeedbackFlags.Flash) != 0 && flashDuration > 0, flashColor, flashDuration));
}
