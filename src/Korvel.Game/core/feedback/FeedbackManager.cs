/*
 * Carries out a feedback that has already been resolved. Feedback decides which parts should run
 * and packs them into FeedbackSettings; PlayFeedback then calls the haptic, sound, camera and
 * flash services in turn. Each part is checked on its own, so a missing service costs its own part
 * and the rest still run.
 */
namespace Korvel;

/// <summary>Hands each part of a feedback to its service, skipping the services that do not exist.</summary>
public static class FeedbackManager
{
    public const int NoQueue = -1;

    const float QueueInterval = 0.05f;
    const float QueueLifetime = 0.5f;

    /// <summary>
    /// The bool before each group decides whether that part runs. PlayFeedback does not look at the
    /// values again, so whoever builds this must set playSound only with a sound, as Feedback does.
    /// </summary>
    public readonly record struct FeedbackSettings(
        bool playHaptic, HapticPreset haptic,
        bool playSound, SoundInfo? sound, PlaySoundOptions? soundOptions, int playSFXQueue,
        bool shakeScreen, ShakePreset shake,
        bool flashScreen, Color flashColor, float flashDuration);

    public static void PlayFeedback(FeedbackSettings settings)
    {
        // Passing false keeps the minimum interval in force, so a haptic may be dropped while the
        // sound of the same feedback still plays.
        if (settings.playHaptic)
            VibrationManager.Haptic(settings.haptic, false);

        if (settings.playSound && SoundManager.Instance.Exists())
        {
            var options = settings.soundOptions ?? PlaySoundOptions.Default;
            // The multipliers of 1 leave the authored volume and pitch as they are.
            if (settings.playSFXQueue == NoQueue)
                SoundManager.Instance.PlaySound(settings.sound, options, 1, 1);
            else
                SoundManager.Instance.PlaySfxQueue(settings.sound, settings.playSFXQueue, options, QueueInterval, QueueLifetime);
        }

        if (settings.shakeScreen && CameraManager.Instance.Exists())
            CameraManager.Instance.Shake(settings.shake);

        if (settings.flashScreen && FXManager.Instance.Exists())
            FXManager.Instance.Flash(settings.flashColor, settings.flashDuration);
    }
}
