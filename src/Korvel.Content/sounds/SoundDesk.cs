/*
 * Adds a SoundManager to the given root, with the library from Sounds and a new mixer whose music,
 * effects and UI groups are children of the master.
 */
namespace Korvel.Content;

/// <summary>The sound manager, with its library and a mixer of three tracks under a master.</summary>
static class SoundDesk
{
    public static SoundManager Build(SceneObject root) =>
        root.Add(new SoundManager { soundLibrary = Sounds.Library(), settingsInfo = Mixer() });

    static SoundManagerSettingsInfo Mixer()
    {
        // This one object both names the groups and goes into the result, so the parameter names
        // agree on both sides.
        var settings = new SoundManagerSettings();
        var mixer = new SoundMixer();
        var master = mixer.AddGroup(settings.MasterVolumeParameter);
        return new()
        {
            TargetAudioMixer = mixer,
            MasterAudioMixerGroup = master,
            MusicAudioMixerGroup = mixer.AddGroup(settings.MusicVolumeParameter, master),
            SfxAudioMixerGroup = mixer.AddGroup(settings.SfxVolumeParameter, master),
            UIAudioMixerGroup = mixer.AddGroup(settings.UIVolumeParameter, master),
            Settings = settings,
        };
    }
}
