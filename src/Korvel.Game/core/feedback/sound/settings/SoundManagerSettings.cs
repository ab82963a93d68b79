using static Korvel.SoundManager;

namespace Korvel;

/// <summary>The player's volumes. The type's name and its public fields, in this order, are the settings file's format.</summary>
[Serializable]
public class SoundManagerSettings
{
    public const float _minimalVolume = 0.0001f;
    public const float _defaultVolume = 1;

    public bool OverrideMixerSettings = true;
    public string MasterVolumeParameter = "MasterVolume";
    public string MusicVolumeParameter = "MusicVolume";
    public string SfxVolumeParameter = "SfxVolume";
    public string UIVolumeParameter = "UIVolume";
    public float MasterVolume = 1;
    public bool MasterOn = true;
    public float MutedMasterVolume;
    public float MusicVolume = 1;
    public bool MusicOn = true;
    public float MutedMusicVolume;
    public float SfxVolume = 1;
    public bool SfxOn = true;
    public float MutedSfxVolume;
    public float UIVolume = 1;
    public bool UIOn = true;
    public float MutedUIVolume;
    public bool AutoLoad = true;
    public bool AutoSave;

    /// <summary>
    /// Brings the volumes of a record that was read into the range that ours hold: from the smallest volume to 1, and the muted
    /// levels likewise in decibels. What is not a number is the default volume.
    /// </summary>
    internal void BringIntoRange()
    {
        foreach (var track in Enum.GetValues<SoundManagerTracks>())
        {
            if (!TryGetTrack(track, out var fields))
                continue;
            fields.Volume = InRange(fields.Volume, _minimalVolume, _defaultVolume);
            fields.MutedDecibels = InRange(fields.MutedDecibels, MixerGroup.SilentDecibels, 0);
        }
    }

    static float InRange(float value, float least, float most) => float.IsNaN(value) ? most : Math.Clamp(value, least, most);

    /// <summary>The four fields of one track.</summary>
    internal readonly ref struct Track(string parameter, ref float volume, ref bool on, ref float mutedDecibels)
    {
        public readonly string Parameter = parameter;
        public readonly ref float Volume = ref volume;
        public readonly ref bool On = ref on;
        public readonly ref float MutedDecibels = ref mutedDecibels;
    }

    internal bool TryGetTrack(SoundManagerTracks track, out Track fields)
    {
        fields = track switch
        {
            SoundManagerTracks.Master => new(MasterVolumeParameter, ref MasterVolume, ref MasterOn, ref MutedMasterVolume),
            SoundManagerTracks.Music => new(MusicVolumeParameter, ref MusicVolume, ref MusicOn, ref MutedMusicVolume),
            SoundManagerTracks.Sfx => new(SfxVolumeParameter, ref SfxVolume, ref SfxOn, ref MutedSfxVolume),
            SoundManagerTracks.UI => new(UIVolumeParameter, ref UIVolume, ref UIOn, ref MutedUIVolume),
            _ => default,
        };
        return Enum.IsDefined(track);
    }
}
