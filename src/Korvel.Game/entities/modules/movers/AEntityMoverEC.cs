namespace Korvel;

/// <summary>Reads an input device every frame and steers the movement module of its object.</summary>
public abstract class AEntityMoverEC : Component
{
    internal AMovementEM m_entityMovement = null!;

    protected Vector3 m_input;

    protected abstract Vector3 ReadInput();

    protected sealed override void OnAuthor() => Reset();

    protected virtual void Reset() => m_entityMovement = Require<AMovementEM>();

    protected override void OnFrame()
    {
        m_input = ReadInput();
        m_entityMovement.SetInput(m_input);
    }
}
