/*
 * Shakes by writing a strength and speed to the live camera's noise component, whose values at
 * rest are 0 and 1. Each Shake asks TakeOver whether its strength may replace the current one; an
 * even shake then runs as a routine and a fading one as a tween. The brain's WentLive event swaps
 * the current noise through the CurrentNoise property. Cameras are set up the first time they go
 * live and stay in a list, with their noise, until destroyed.
 */
namespace Korvel;

/// <summary>
/// Shakes the screen through the noise of whichever virtual camera is live. A weaker shake never cuts a stronger one.
/// </summary>
public class CameraRigScreenShakeHelper : Component
{
    public sealed record ShakeCamera(SceneObject virtualCameraObject, CameraNoise noise);

    internal NoiseProfile? m_noiseProfile = null;
    internal float m_masterGain = 1;
    CameraDirector m_brain = null!;
    readonly List<ShakeCamera> m_cameraSetupList = [];
    CameraNoise? m_currentNoise;
    Routine? m_currentShakeRoutine;
    Tween? m_currentShakeTween;

    /// <summary>Setting it carries a running shake over to the new camera.</summary>
    public CameraNoise? CurrentNoise
    {
        get => m_currentNoise;
        private set
        {
            // Both values are read before the old noise is silenced below. With no noise yet, they
            // are the rest values.
            var (amplitude, frequency) = m_currentNoise.Exists() ? (m_currentNoise.Strength, m_currentNoise.Speed) : (0, 1);
            if (m_currentShakeRoutine is not null)
                SetNoise(0, 1);
            m_currentNoise = value;
            SetNoise(amplitude, frequency);
        }
    }

    protected override void OnCreate() => m_brain = Require<CameraDirector>();

    protected override void OnEnable() => m_brain.WentLive += OnVirtualCameraActivated;

    protected override void OnDisable()
    {
        // Puts the noise back to rest, as nothing else would end a shake that is cut off here.
        CancelShake();
        m_brain.WentLive -= OnVirtualCameraActivated;
    }

    /// <summary>Shakes evenly for the whole duration.</summary>
    public void Shake(float gain, float duration, float frequency)
    {
        if (TakeOver(gain, out var total))
            m_currentShakeRoutine = StartRoutine(ShakeCR(total, duration, frequency));
    }

    /// <summary>Shakes less and less, along the ease.</summary>
    public void Shake(float gain, float duration, EaseKind ease, float frequency)
    {
        if (!TakeOver(gain, out var total))
            return;

        // At full strength at once, or a weaker shake later in this frame would replace this one.
        SetNoise(total, frequency);
        // Each step looks up the current noise anew, so the fade goes on in whichever camera has
        // gone live since. Speed returns to 1 only at the end, when the strength is already 0.
        m_currentShakeTween = Tweens.Between(total, 0, duration, amplitude => m_currentNoise?.Strength = amplitude)
            .For(this)
            .Ease(ease)
            .OnComplete(() => m_currentNoise?.Speed = 1);
    }

    public void Shake(ShakePreset preset)
    {
        ReadPreset(preset, out var gain, out _, out _, out _);
        Shake(preset, gain);
    }

    public void Shake(ShakePreset preset, float overrideGain)
    {
        // The preset's own gain is dropped in favour of the override. A preset without an ease
        // shakes evenly: Subtle holds its strength for 0.2 seconds, then stops.
        ReadPreset(preset, out _, out var duration, out var ease, out var frequency);
        if (ease is { } fading)
            Shake(overrideGain, duration, fading, frequency);
        else
            Shake(overrideGain, duration, frequency);
    }

    /// <summary>
    /// A value outside the named presets gives an even shake of gain 1 for one second.
    /// </summary>
    public static void ReadPreset(ShakePreset preset, out float gain, out float duration, out EaseKind? ease, out float frequency) =>
        (gain, duration, ease, frequency) = preset switch
        {
            ShakePreset.None => (0f, 0f, EaseKind.Linear, 0f),
            ShakePreset.Light => (0.5f, 0.5f, EaseKind.InSine, 1f),
            ShakePreset.Subtle => (1f, 0.2f, null, 3f),
            ShakePreset.Hard => (3f, 0.5f, EaseKind.InOutSine, 3f),
            ShakePreset.Explosion => (5f, 2f, EaseKind.OutSine, 0.05f),
            _ => (1f, 1f, (EaseKind?)null, 1f),
        };

    public void CancelShake()
    {
        m_currentShakeRoutine?.Stop();
        m_currentShakeRoutine = null;
        m_currentShakeTween?.Kill();
        // A stopped routine or killed tween does not reach its own reset, so the noise is put to
        // rest here.
        SetNoise(0, 1);
    }

    /// <summary>
    /// A camera forgotten here is set up anew when it next goes live.
    /// </summary>
    public void ClearCameraList() => m_cameraSetupList.Clear();

    public ShakeCamera? TryGetShakeCamera(SceneObject cameraObject) =>
        m_cameraSetupList.Find(camera => camera.virtualCameraObject == cameraObject);

    void OnVirtualCameraActivated(VirtualCamera to, VirtualCamera? from)
    {
        if (TryGetShakeCamera(to.Owner) is { } known)
        {
            CurrentNoise = known.noise;
            return;
        }

        CurrentNoise = to.Owner.Get<CameraNoise>();
        // A camera without noise gets a component of its own; in either case the shared profile is
        // then put on it.
        var noise = CurrentNoise ??= to.Owner.Add<CameraNoise>();
        noise.Profile = m_noiseProfile;
        // Takes the entry out of the list when the camera object is destroyed, so that no dead
        // object is kept there.
        to.Owner.Add<OnDestroyEvent>().onDestroy += OnVirtualCameraDestroyed;
        m_cameraSetupList.Add(new(to.Owner, noise));
    }

    void OnVirtualCameraDestroyed(SceneObject cameraObject) =>
        m_cameraSetupList.RemoveAll(camera => camera.virtualCameraObject == cameraObject);

    /// <summary>
    /// With a master gain of 0.5, a gain of 3 gives 1.5, which is refused while the strength is 2.
    /// Equal strength takes over. A fading shake is compared at its present strength, so a weaker
    /// one can get in once it has sunk far enough.
    /// </summary>
    bool TakeOver(float gain, out float total)
    {
        total = m_masterGain * gain;
        if (!m_currentNoise.Exists() || total < m_currentNoise.Strength)
            return false;

        CancelShake();
        return true;
    }

    IEnumerator<Wait> ShakeCR(float amplitude, float duration, float frequency)
    {
        SetNoise(amplitude, frequency);
        yield return Wait.Seconds(duration);
        SetNoise(0, 1);
        // Tells the CurrentNoise setter that no even shake is running any more.
        m_currentShakeRoutine = null;
    }

    void SetNoise(float amplitude, float frequency)
    {
        m_currentNoise?.Strength = amplitude;
        m_currentNoise?.Speed = frequency;
    }
}
