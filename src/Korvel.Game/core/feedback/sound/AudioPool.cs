namespace Korvel;

/// <summary>Reusable sound sources. One is free exactly while its object is inactive.</summary>
public class AudioPool
{
    readonly List<SoundSource> m_pool = [];

    // A table rather than a routine for each sound, so that a footstep allocates nothing.
    readonly Dictionary<SceneObject, float> m_returnTimes = [];

    public virtual void FillAudioSourcePool(int size, Transform parent)
    {
        if (m_pool.Count >= size)
            return;

        foreach (var source in m_pool)
            source.Owner.Destroy();
        m_pool.Clear();
        while (m_pool.Count < size)
            AddSource(parent).Owner.SetActive(false);
    }

    /// <summary>Returns the source to the pool after <paramref name="duration"/> seconds of real time.</summary>
    public virtual void AutoDisableAudioSource(float duration, SceneObject sourceObject) =>
        m_returnTimes[sourceObject] = Clock.RealTime + duration;

    public virtual SoundSource? GetAvailableAudioSource(bool canExpand, Transform parent)
    {
        foreach (var source in m_pool)
        {
            if (source.Exists() && !source.Owner.IsSwitchedOn)
            {
                m_returnTimes.Remove(source.Owner);
                source.Owner.SetActive(true);
                return source;
            }
        }

        return canExpand ? AddSource(parent) : null;
    }

    public virtual bool FreeSound(SoundSource source)
    {
        if (!m_pool.Contains(source))
            return false;

        source.Stop();
        source.Owner.SetActive(false);
        return true;
    }

    public void ReturnFinishedSources()
    {
        foreach (var (sourceObject, returnTime) in m_returnTimes)
        {
            if (Clock.RealTime >= returnTime)
            {
                m_returnTimes.Remove(sourceObject);
                sourceObject.SetActive(false);
            }
        }
    }

    SoundSource AddSource(Transform parent)
    {
        var source = parent.Owner.AddChild($"AudioSourcePool_{m_pool.Count}").Add<SoundSource>();
        m_pool.Add(source);
        return source;
    }
}
