/*
 * Casts a ray from the main camera through the touched pixel and clicks the interactable button it
 * hits. All these add-ons share one static touch handler, and a static count of interactable
 * buttons decides when it is attached and removed.
 */
namespace Korvel.UI;

/// <summary>Lets a touch on the screen click a button that stands in the world.</summary>
public class KorvelButtonWorldTouch : AKorvelButtonAddon
{
    const float m_raycastMaxDistance = 999;

    static int m_btnRegisteredToTouchInputCount;
    static int m_layerMask;

    internal CollisionShape? m_collider = null;

    public override void SetKorvelBtn()
    {
        base.SetKorvelBtn();
        m_korvelBtn.SetWorldAddon(this);
    }

    public override void OnInteractableChange(bool _interactable)
    {
        // Two buttons turning interactable take the count to 1, which attaches the handler, and
        // then to 2, which must not attach it again. The floor of zero covers a button that
        // reports false when none is counted.
        m_btnRegisteredToTouchInputCount = Math.Max(0, m_btnRegisteredToTouchInputCount + (_interactable ? 1 : -1));
        if (_interactable && m_btnRegisteredToTouchInputCount == 1)
            TouchInput.onTouchDown += OnTouchDown;
        else if (m_btnRegisteredToTouchInputCount == 0)
            TouchInput.onTouchDown -= OnTouchDown;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The object's layer and the ray's mask must match, or the ray would pass the button by.
        Owner.Layer = m_layerMask = Layers.UI;
        if (m_korvelBtn.isInteractable)
            OnInteractableChange(true);
    }

    protected override void OnDestroy()
    {
        // The button no longer reaches a destroyed add-on, so this one gives its count back itself.
        if (m_korvelBtn.isInteractable)
        {
            m_korvelBtn.isInteractable = false;
            OnInteractableChange(false);
        }

        base.OnDestroy();
    }

    static void OnTouchDown() => ClickAt(InputManager.touch.position.XY());

    static void ClickAt(Vector2 pixel)
    {
        if (Camera.Main?.ScreenRay(pixel) is { } ray
            && PhysicsQueries.CastRay(ray.Origin, ray.Direction, m_raycastMaxDistance, Layers.Mask(m_layerMask), out var hit)
            && hit.Shape.Get<KorvelButton>() is { isInteractable: true } button)
        {
            button.OnClickBounce();
            // Runs the subscribers only, so a world touch sends no analytics event and plays no
            // button feedback.
            button.InvokeOnClick();
        }
    }
}
