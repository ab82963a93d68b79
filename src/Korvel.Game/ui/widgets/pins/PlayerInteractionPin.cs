/*
 * Gives the circle the pin's Z angle negated on every frame, so a pin at 30 degrees sets it to
 * -30. PlayerBaseHealthPin uses the same method.
 */
namespace Korvel.UI;

/// <summary>A marker whose round middle turns against the pin.</summary>
public class PlayerInteractionPin : Component
{
    internal UIRect m_circleUiRect = null!;

    UIRect m_uiRect = null!;

    internal static void CounterTurn(UIRect circle, UIRect pin) =>
        circle.Transform.Rotation = Rotations.Euler(0, 0, -pin.Transform.Rotation.ToEuler().Z);

    protected override void OnCreate() => m_uiRect = UIRect.Of(Owner);

    protected override void OnAfterFrame() => CounterTurn(m_circleUiRect, m_uiRect);
}
