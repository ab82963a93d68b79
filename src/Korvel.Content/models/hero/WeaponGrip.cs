namespace Korvel.Content;

/// <summary>Tells whoever holds this weapon how to hold it. Skins and weapons are swapped apart, so it watches the hand.</summary>
sealed class WeaponGrip : Component
{
    AnchorConstraint? constraint;
    Transform? hand;

    public bool IsCrossbow { get; init; }

    protected override void OnStart() => constraint = Owner.GetInParents<AnchorConstraint>();

    protected override void OnFrame()
    {
        if (constraint?.Anchor == hand)
            return;
        hand = constraint?.Anchor;
        hand?.Owner.GetInParents<AnimationPlayer>()?.Set(HeroMotions.Grip, IsCrossbow ? 1 : 0);
    }
}
