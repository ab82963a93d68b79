namespace Korvel;

/// <summary>Makes a value follow a moving goal. It moves only when its owner updates it.</summary>
public abstract class BaseSpring
{
    internal float m_angularFreq;

    /// <summary>The damping ratio of an advanced spring; for a plain one, the share of its velocity lost in each step.</summary>
    internal float m_damp;

    public void SetAngularFreq(float angularFreq) => m_angularFreq = angularFreq;

    public void SetDamp(float damp) => m_damp = damp;

    /// <summary>Comes to rest on the goal at once.</summary>
    public abstract void Reset();

    public abstract void Update(float deltaTime);
}

public abstract class BaseSpring<T> : BaseSpring where T : struct
{
    protected T m_vel;
    protected T m_target;
    protected T m_value;

    public T vel { get => m_vel; set => m_vel = value; }
    public T target { get => m_target; set => m_target = value; }
    public T value { get => m_value; set => m_value = value; }

    public override void Reset()
    {
        m_value = m_target;
        m_vel = default;
    }
}
