namespace Korvel;

/// <summary>How to play a sound. Start from one of the presets: the type's zero value is silent.</summary>
public record struct PlaySoundOptions()
{
    /// <summary>Like <see cref="Loop"/>, <see cref="Volume"/> and <see cref="Pitch"/>, used only for a bare clip.</summary>
    public SoundManager.SoundManagerTracks SoundManagerTrack;

    /// <summary>Never applied: a sound is placed in the world only by playing it on a <see cref="RecycleAudioSource"/>.</summary>
    public Vector3 Location;

    public bool Loop;
    public float Volume = 1;
    public int ID;
    public bool Fade;
    public float FadeInitialVolume;
    public float FadeDuration = 1;
    public EaseKind FadeEase = EaseKind.InOutSine;
    public bool Persistent;
    public bool ForceKeepSource;
    public SoundSource? RecycleAudioSource;
    public MixerGroup? AudioGroup;
    public float Pitch = 1;
    public float PanStereo;
    public float SpatialBlend;
    public bool SoloAllTracks;
    public bool AutoUnSoloOnEnd;
    public bool BypassEffects;
    public bool BypassListenerEffects;
    public bool BypassReverbZones;
    public int Priority = 128;
    public float ReverbZoneMix = 1;
    public float DopplerLevel = 1;
    public int Spread;
    public SoundFalloff RolloffMode = SoundFalloff.Logarithmic;
    public float MinDistance = 1;
    public float MaxDistance = 500;
    public float Delay;

    public static PlaySoundOptions Default => new();
    public static PlaySoundOptions FadeIn => new() { Fade = true };
    public static PlaySoundOptions Keep => new() { ForceKeepSource = true };

    public static PlaySoundOptions ThreeDimensional =>
        new() { SpatialBlend = 1, RolloffMode = SoundFalloff.Linear, MinDistance = 1, MaxDistance = 15 };
}
