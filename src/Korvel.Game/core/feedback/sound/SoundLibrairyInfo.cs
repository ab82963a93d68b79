/*
 * Keeps the authored sounds in one list and picks out those of a given track.
 */
namespace Korvel;

public class SoundLibrairyInfo : DataAsset
{
    public List<SoundInfo> allSounds = [];

    /// <summary>
    /// FindAll builds a new list, so changing it leaves allSounds alone, but the SoundInfo objects
    /// in it are shared.
    /// </summary>
    public List<SoundInfo> GetAllTrackSound(SoundManager.SoundManagerTracks track) => allSounds.FindAll(sound => sound.track == track);

    public void RemoveElement(SoundInfo sound)
    {
        // The library is read-only once authored.
    }
}
