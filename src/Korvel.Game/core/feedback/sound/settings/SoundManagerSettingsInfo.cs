/*
 * Keeps three things in step: the settings record, the mixer's levels and the settings file. The
 * record holds volumes as factors, where 1 is full level, while the mixer works in decibels, so
 * values are converted on the way in and out. SetTrackVolume writes a volume to both record and
 * mixer, and loading replaces the record and then applies it to the mixer. TryGetTrack gives
 * references into the record, so assigning to its fields changes Settings itself.
 */
using static Korvel.SoundManager;

namespace Korvel;

/// <summary>Ties the settings record to the mixer, and to the file that keeps it across restarts.</summary>
public class SoundManagerSettingsInfo : DataAsset
{
    const string m_saveFileName = "sound.settings";

    public required SoundMixer TargetAudioMixer;
    public required MixerGroup MasterAudioMixerGroup;
    public required MixerGroup MusicAudioMixerGroup;
    public required MixerGroup SfxAudioMixerGroup;
    public required MixerGroup UIAudioMixerGroup;
    public SoundManagerSettings Settings = new();

    static ReadOnlySpan<SoundManagerTracks> Tracks =>
        [SoundManagerTracks.Master, SoundManagerTracks.Music, SoundManagerTracks.Sfx, SoundManagerTracks.UI];

    public virtual void SaveSoundSettings() => SaveLoadAudioSettings.Save(Settings, m_saveFileName);

    public virtual void LoadSoundSettings()
    {
        // A missing or unreadable file leaves the current record and the mixer untouched.
        if (!Settings.OverrideMixerSettings || SaveLoadAudioSettings.Load<SoundManagerSettings>(m_saveFileName) is not { } saved)
            return;

        // Must come before the record is used, since the values in a file may lie outside what the
        // mixer accepts.
        saved.BringIntoRange();
        Settings = saved;
        ApplyTrackVolumes();
    }

    /// <summary>
    /// Deletes the file only; the record and the mixer keep their present values.
    /// </summary>
    public virtual void ResetSoundSettings() => SaveLoadAudioSettings.DeleteSave(m_saveFileName);

    public virtual void SetTrackVolume(SoundManagerTracks track, float volume)
    {
        if (Settings.TryGetTrack(track, out var fields))
        {
            // The logarithm of zero is minus infinity, so silence is the smallest volume instead:
            // 0.0001 gives 20 * -4 = -80 decibels.
            fields.Volume = volume > 0 ? volume : SoundManagerSettings._minimalVolume;
            TargetAudioMixer.SetLevel(fields.Parameter, NormalizedToMixerVolume(fields.Volume));
        }

        SaveIfAutomatic();
    }

    public virtual float GetTrackVolume(SoundManagerTracks track) => MixerVolumeToNormalized(DecibelsOf(track));

    public virtual void GetTrackVolumes()
    {
        foreach (var track in Tracks)
        {
            if (Settings.TryGetTrack(track, out var fields))
                fields.Volume = GetTrackVolume(track);
        }
    }

    protected virtual void ApplyTrackVolumes()
    {
        if (!Settings.OverrideMixerSettings)
            return;

        foreach (var track in Tracks)
        {
            if (Settings.TryGetTrack(track, out var fields))
            {
                // A muted track is silenced in the mixer alone; its volume in the record is not
                // overwritten here.
                var volume = fields is { On: true, Volume: > 0 } ? fields.Volume : SoundManagerSettings._minimalVolume;
                TargetAudioMixer.SetLevel(fields.Parameter, NormalizedToMixerVolume(volume));
            }
        }

        SaveIfAutomatic();
    }

    /// <summary>
    /// A volume of 1 gives 0 decibels and 0.5 gives about -6. The volume must be above zero, which
    /// callers here ensure by using the smallest volume instead.
    /// </summary>
    public virtual float NormalizedToMixerVolume(float volume) => (float)(20 * Math.Log10(volume));

    public virtual float MixerVolumeToNormalized(float decibels) => (float)Math.Pow(10, decibels / 20.0);

    internal MixerGroup GroupOf(SoundManagerTracks track) => track switch
    {
        SoundManagerTracks.Sfx => SfxAudioMixerGroup,
        SoundManagerTracks.Music => MusicAudioMixerGroup,
        SoundManagerTracks.UI => UIAudioMixerGroup,
        _ => MasterAudioMixerGroup,
    };

    internal void Mute(SoundManagerTracks track)
    {
        // A track that is already muted keeps the level that it had before.
        if (Settings.TryGetTrack(track, out var fields) && fields.On)
        {
            // Has to be read before the volume is lowered below, or the level to return to would
            // be lost.
            fields.MutedDecibels = DecibelsOf(track);
            fields.On = false;
        }

        SetTrackVolume(track, 0);
    }

    internal void Unmute(SoundManagerTracks track)
    {
        if (!Settings.TryGetTrack(track, out var fields))
            return;

        fields.On = true;
        // The stored level is in decibels, so it is converted first: -20 becomes a volume of 0.1.
        SetTrackVolume(track, MixerVolumeToNormalized(fields.MutedDecibels));
    }

    internal void SaveIfAutomatic()
    {
        if (Settings.AutoSave)
            SaveSoundSettings();
    }

    float DecibelsOf(SoundManagerTracks track) =>
        (Settings.TryGetTrack(track, out var fields) ? TargetAudioMixer.GetLevel(fields.Parameter) : null)
        ?? SoundManagerSettings._defaultVolume;
}
