namespace Korvel.Tasking;

public class UIHolesParameters
{
    public Vector2 screenPos;
    public Transform? target;

    /// <summary>A point on the rim of the target.</summary>
    public Transform? edge;

    /// <summary>The diameter of a fixed hole; what is added to the radius of one that follows a target.</summary>
    public float pixelSize;

    public float hardEdgeMultiplier;

    public UIHolesParameters(Vector2 screenPos, float pixelSize, float hardEdgeMultiplier)
    {
        this.screenPos = screenPos;
        this.pixelSize = pixelSize;
        this.hardEdgeMultiplier = hardEdgeMultiplier;
    }

    public UIHolesParameters(Transform target, Transform edge, float additionalPixelSize, float hardEdgeMultiplier)
        : this(Vector2.Zero, additionalPixelSize, hardEdgeMultiplier)
    {
        this.target = target;
        this.edge = edge;
    }
}
