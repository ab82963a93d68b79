namespace Korvel;

/// <summary>Reusable sound sources. One is free exactly while its object is inactive.</summary>
public class AudioPool
{
    readonly List<SoundSource> m_pool = [];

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

    public virtual IEnumerator<Wait> AutoDisableAudioSource(float duration, SceneObject sourceObject)
    {
        yield return Wait.RealSeconds(duration);
        sourceObject.SetActive(false);
    }

    public virtual SoundSource? GetAvailableAudioSource(bool canExpand, Transform parent)
    {
        foreach (var source in m_pool)
        {
            if (source.Exists() && !source.Owner.ActiveSelf)
            {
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

    SoundSource AddSource(Transform parent)
    {
        var source = parent.Owner.AddChild($"AudioSourcePool_{m_pool.Count}").Add<SoundSource>();
        m_pool.Add(source);
        return source;
    }
}
