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

    /// <summary>The volume of the mixer's loudest level.</summary>
    static readonly float m_loudestVolume = (float)Math.Pow(10, MixerGroup.LoudestDecibels / 20.0);

    /// <summary>
    /// Brings the volumes of a record that was read into what the mixer can give: from the smallest volume to that of its
    /// loudest level, and the muted levels likewise in decibels. What is not a number, or is endlessly loud, is the default.
    /// </summary>
    internal void BringIntoRange()
    {
        foreach (var track in Enum.GetValues<SoundManagerTracks>())
        {
            if (!TryGetTrack(track, out var fields))
                continue;
            fields.Volume = IsNotALevel(fields.Volume) ? _defaultVolume : Math.Clamp(fields.Volume, _minimalVolume, m_loudestVolume);
            fields.MutedDecibels = IsNotALevel(fields.MutedDecibels) ? 0 : MixerGroup.InReach(fields.MutedDecibels);
        }
    }

    static bool IsNotALevel(float value) => float.IsNaN(value) || float.IsPositiveInfinity(value);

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
