/*
 * Buzzes when a shape enters the trigger and sends the collectible to that shape's transform,
 * handing over Buzz as the callback too.
 */
namespace Korvel.UI;

/// <summary>Sends its collectible to whatever enters its trigger.</summary>
public class AnimatedCollectibleTester : Component, ITriggerListener
{
    internal AnimatedCollectible m_animatedCollectible = null!;

    public void OnOverlapBegin(CollisionShape other)
    {
        Buzz();
        m_animatedCollectible.GoToTransform(other.Transform, Buzz);
    }

    static void Buzz() => VibrationManager.Haptic(HapticPreset.LightImpact);
}
