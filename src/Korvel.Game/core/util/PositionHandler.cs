namespace Korvel;

/// <summary>A position that follows an object or stays fixed.</summary>
public record struct PositionHandler
{
    readonly Transform? m_transformToFollow;
    Vector3 m_followPosition;

    public PositionHandler(Transform? transformToFollow)
    {
        m_transformToFollow = transformToFollow;
        m_followPosition = transformToFollow.Exists() ? transformToFollow.Position : Vector3.Zero;
    }

    public PositionHandler(Vector3 position) => m_followPosition = position;

    public PositionHandler(PositionHandler other) => this = other;

    public readonly bool isTransform => m_transformToFollow.Exists();

    /// <summary>Once the followed object is gone, this stays the last position read through this copy.</summary>
    public Vector3 Position
    {
        get
        {
            if (m_transformToFollow.Exists())
                m_followPosition = m_transformToFollow.Position;
            return m_followPosition;
        }
    }

    public static implicit operator PositionHandler(Transform? transformToFollow) => new(transformToFollow);

    public static implicit operator PositionHandler(Vector3 position) => new(position);
}
