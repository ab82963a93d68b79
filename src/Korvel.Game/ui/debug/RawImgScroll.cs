/*
 * Moves the UV offset of a texture each frame. Steady scrolling computes the offset from the clock
 * instead of adding up steps, so it cannot drift. If both cycle flags are set, X wins.
 */
namespace Korvel.UI;

/// <summary>Scrolls a texture in real time: steadily, or in sweeps along one axis with a pause between them.</summary>
public class RawImgScroll : Component
{
    internal UITextureView _img = null!;
    public float scroolSpeedX = 2;
    public float startOffsetX;
    public float scroolSpeedY = 2;
    public float startOffsetY;
    internal bool m_useXCycleDelay = false;
    internal bool m_useYCycleDelay = false;
    internal float m_interCycleDelay = 1;
    internal float m_endCycleValue = 0.5f;

    float m_t;

    Vector2 Speed => new(scroolSpeedX, scroolSpeedY);

    protected override void OnFrame()
    {
        if (m_useXCycleDelay)
            Sweep(Vector2.UnitX);
        else if (m_useYCycleDelay)
            Sweep(Vector2.UnitY);
        else
            _img.UVOffset = new Vector2(startOffsetX, startOffsetY) + Clock.RealTime * Speed;
    }

    void Sweep(Vector2 axis)
    {
        float speed = Vector2.Dot(Speed, axis);
        // The product is positive while the end still lies ahead, whichever way the speed points.
        // With an end of 0.5 and a speed of 2, an offset of 0.3 moves on; 0.52 waits, then jumps
        // back by 1 to -0.48, which looks the same on a repeating texture.
        if ((m_endCycleValue - Vector2.Dot(_img.UVOffset, axis)) * speed > 0)
        {
            _img.UVOffset += Clock.RealDelta * Speed;
        }
        else if ((m_t += Clock.RealDelta) > m_interCycleDelay)
        {
            m_t -= m_interCycleDelay;
            _img.UVOffset += speed > 0 ? -axis : axis;
        }
    }
}
