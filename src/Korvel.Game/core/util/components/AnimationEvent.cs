namespace Korvel;

/// <summary>Lets an animation run authored actions by their number.</summary>
public class AnimationEvent : Component
{
    internal Action?[] m_actionArray = [];

    public void InvokeAction(int index)
    {
        if (index >= 0 && index < m_actionArray.Length)
            m_actionArray[index]?.Invoke();
    }
}
