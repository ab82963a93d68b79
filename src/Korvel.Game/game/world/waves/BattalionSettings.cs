namespace Korvel;

/// <summary>A battalion's place in a wave.</summary>
public class BattalionSettings
{
    public BattalionData battalionData = null!;

    /// <summary>Seconds after the battalion before it. Not read for the first of a wave.</summary>
    public float startDelay;

    public int shelterIndex;
}
