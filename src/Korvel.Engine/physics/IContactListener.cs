namespace Korvel.Engine;

/// <summary>A component that hears when two solid shapes touch. It sits on either shape's object or body.</summary>
public interface IContactListener
{
    void OnContactBegin(CollisionShape other);

    /// <summary>Follows every beginning once, also when either shape was switched off or destroyed.</summary>
    void OnContactEnd(CollisionShape other) { }
}
