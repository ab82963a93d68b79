/*
 * Sets up the sound service and chooses what a sound plays with. OnCreate hands Load to the
 * loading element; Load fills the source pool, collects the sound keys and starts listening for
 * scene changes. From then on each frame returns finished sources and advances the effect queues,
 * and each loaded scene frees the sounds that are not persistent.
 */
namespace Korvel;

/// <summary>Plays every sound of the game, on pooled sources routed to the mixer group of their track.</summary>
public partial class SoundManager : SingletonPersistant<SoundManager>
{
    internal static HashSet<SoundSource> allPreviewSource = [];

    internal bool m_logWarnings = false;
    public SoundLibrairyInfo? soundLibrary;
    public SoundManagerSettingsInfo? settingsInfo;
    public int AudioSourcePoolSize = 10;
    public bool PoolCanExpand = true;
    readonly AudioPool m_pool = new();
    SceneObject? m_tempAudioSourceObject;
    Sound m_sound;

    /// <summary>One record for each source, oldest first.</summary>
    readonly List<Sound> sounds = [];

    LoadingElement m_loadingElement = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    protected override void OnStart()
    {
        // AutoLoad is read from the asset's own record, before the file's record can replace it.
        if (settingsInfo is { Settings.AutoLoad: true })
            settingsInfo.LoadSoundSettings();
    }

    protected override void OnFrame()
    {
        // Finished sources go back first, so that a queued sound can use one in the same frame.
        m_pool.ReturnFinishedSources();
        TickQueues();
    }

    /// <summary>
    /// Without this the event would go on calling a destroyed manager. Removing a handler that was
    /// never added does nothing, so Load need not have run.
    /// </summary>
    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    protected virtual void Load()
    {
        sounds.Clear();
        m_pool.FillAudioSourcePool(AudioSourcePoolSize, Transform);
        SoundKeys.FindAllKeys(this);
        Scenes.Loaded += OnSceneLoaded;
        m_loadingElement.EndLoading(true, "");
    }

    protected virtual void OnSceneLoaded() => FreeAllSoundsButPersistent();

    public SoundInfo? FindKey(string name) => soundLibrary?.allSounds.Find(sound => sound.Name == name);

    public virtual SoundSource? FindByID(int id) => sounds.Find(sound => sound.ID == id && sound.Source.Exists()).Source;

    /// <summary>
    /// Random values are rolled anew on each call, so read once for each sound played.
    /// </summary>
    public static void ReadSoundInfo(SoundInfo info, out SoundClip? clip, out float volume, out float pitch, out bool loop)
    {
        clip = info.Has(SoundInfo.SoundType.RandomClip) ? GetRandomClip(info) : info.clip;
        volume = info.Has(SoundInfo.SoundType.RandomVolume) ? Chance.Range(info.volumeRange.X, info.volumeRange.Y) : info.volume;
        pitch = info.Has(SoundInfo.SoundType.RandomPitch) ? Chance.Range(info.pitch.X, info.pitch.Y) : 1;
        loop = info.Has(SoundInfo.SoundType.Loop);
    }

    public static SoundClip? GetRandomClip(SoundInfo info)
    {
        if (info.randomClips is not [.., var last])
            return info.clip;

        var total = 0f;
        foreach (var entry in info.randomClips)
            total += entry.weight;

        // With weights 1 and 3 the total is 4. A roll of 2.5 falls to 1.5 after the first entry
        // and to -1.5 after the second, which is chosen.
        var roll = Chance.Range(0f, total);
        foreach (var entry in info.randomClips)
        {
            roll -= entry.weight;
            if (roll < 0)
                return entry.clip;
        }

        // Reached when no entry brings the roll below zero, as when all weights are zero.
        return last.clip;
    }
}
