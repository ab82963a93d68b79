namespace Korvel.Engine;

/// <summary>How a sound placed in the world weakens with distance.</summary>
public enum SoundFalloff
{
    /// <summary>Halves whenever the distance doubles.</summary>
    Logarithmic,

    /// <summary>Falls evenly, to silence at the far distance.</summary>
    Linear,
}

/// <summary>Plays one clip at a time, in real time. Switching it off stops it.</summary>
public sealed class SoundSource : Component
{
    const float LowestPitch = 0.01f;

    bool isPaused;
    bool hasVoice;
    float delayLeft;
    int startFrame;

    public SoundClip? Clip { get; set; }
    public MixerGroup? Group { get; set; }
    public float Volume { get; set; } = 1;
    public bool Muted { get; set; }
    public bool Loop { get; set; }

    /// <summary>Playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = MathF.Max(value, LowestPitch); } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>When there are too many sounds, those with the highest numbers give way.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>From 0, heard the same everywhere, to 1, heard from where the source is.</summary>
    public float Placement { get; set; }

    /// <summary>The width of a placed sound in degrees: at 180 it reaches both ears alike.</summary>
    public float Width { get; set; }

    public SoundFalloff Falloff { get; set; }

    /// <summary>Within this distance a placed sound is at full volume.</summary>
    public float NearDistance { get; set; } = 1;

    /// <summary>Beyond this distance a placed sound weakens no further.</summary>
    public float FarDistance { get; set; } = 500;

    public EffectRouting Effects { get; set; }

    /// <summary>Seconds into the clip. Setting it decides where the next playing starts.</summary>
    public float Time { get; set => field = MathF.Max(value, 0); }

    /// <summary>True from <see cref="Play"/>, through any delay, until the clip ends or is paused or stopped.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The seconds that the whole clip takes at this pitch.</summary>
    public float Duration => (Clip?.Length ?? 0) / Pitch;

    static AudioSystem Audio => Runtime.Use<AudioSystem>();

    /// <summary>Starts the clip, or takes it up where it was paused. A source that is switched off plays nothing.</summary>
    public void Play(float delay = 0)
    {
        if (Clip is null || !IsRunning)
            return;
        if (IsPlaying)
            Stop();
        if (!isPaused || delay > 0)
            delayLeft = delay;

        isPaused = false;
        IsPlaying = true;
        startFrame = Clock.Frame;
        Audio.Add(this);
    }

    public void Pause()
    {
        isPaused |= IsPlaying;
        Halt(fadeOut: true);
    }

    public void Stop() => Rewind(fadeOut: true);

    protected override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        if (Clip is not { Length: > 0 } clip)
        {
            Stop();
        }
        else if (hasVoice)
        {
            Continue(clip, seconds);
        }
        else
        {
            // This frame's time had already passed when the sound was asked for.
            if (Clock.Frame != startFrame)
                delayLeft -= seconds;
            hasVoice = delayLeft <= 0;
            if (hasVoice)
                Audio.Mix?.Begin(this, clip, Time, Settings());
        }
    }

    void Continue(SoundClip clip, float seconds)
    {
        Time += seconds * Pitch;
        if (Loop)
            Time %= clip.Length;

        // The output keeps its own time and may be a little behind: its voice is left to finish.
        if (Time >= clip.Length)
            Rewind(fadeOut: false);
        else
            Audio.Mix?.Adjust(this, Settings());
    }

    void Rewind(bool fadeOut)
    {
        Halt(fadeOut);
        isPaused = false;
        Time = 0;
    }

    void Halt(bool fadeOut)
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        hasVoice = false;
        Audio.Remove(this);
        Audio.Mix?.Release(this, fadeOut);
    }

    VoiceSettings Settings()
    {
        var gain = Muted ? 0 : Math.Clamp(Volume, 0, 1) * (Group?.Gain ?? 1);
        var pan = Pan;

        if (Placement > 0 && Audio.Listener is { } listener)
        {
            var offset = Transform.Position - listener.Transform.Position;
            var distance = offset.Length();
            var side = Vector3.Dot(offset, listener.Transform.Right) / MathF.Max(distance, MathF.Max(NearDistance, 0.001f));
            gain *= float.Lerp(1, GainAt(distance), Placement);
            pan = float.Lerp(pan, side * (1 - Width / 180), Placement);
        }

        pan = Math.Clamp(pan, -1, 1);
        return new(gain * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)), Pitch, Loop, Priority);
    }

    float GainAt(float distance)
    {
        if (distance <= NearDistance || FarDistance <= NearDistance)
            return 1;

        distance = MathF.Min(distance, FarDistance);
        return Falloff == SoundFalloff.Linear ? (FarDistance - distance) / (FarDistance - NearDistance) : NearDistance / distance;
    }
}

/// <summary>What a source asks of the mix's effects. The mix has none, so these are kept but not heard.</summary>
public readonly record struct EffectRouting(bool SkipOwn, bool SkipListener, bool SkipReverb, float ReverbShare, float Doppler);
