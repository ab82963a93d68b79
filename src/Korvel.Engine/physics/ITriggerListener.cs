namespace Korvel.Engine;

/// <summary>A component that hears when a trigger and a solid shape overlap. It sits on either shape's object or body.</summary>
public interface ITriggerListener
{
    void OnOverlapBegin(CollisionShape other);

    /// <summary>Follows every beginning once, also when either shape was switched off or destroyed.</summary>
    void OnOverlapEnd(CollisionShape other) { }
}
