namespace Korvel.Engine;

/// <summary>What the pointer did, in window pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>
/// A component that hears of presses on its rectangle and on the blocking graphics below it. Having taken a press, it
/// gets the drags and the release wherever they happen.
/// </summary>
public interface IPointerListener
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows the release, when that was over the listener too.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
