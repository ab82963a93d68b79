/*
 * Holds the entity's weapon and the circle that shows its range. Equipping another weapon also
 * refits the fight animation, while ShootingEC asks for the circle as targets come and go.
 */
namespace Korvel;

public class WeaponHolderEM : EntityComponent
{
    const float RangeAlpha = 0.6f;

    internal Weapon? m_equipedWeapon;
    internal WorldSprite? m_shootingRangeSprite = null;

    Tween? m_shootingRangeTween;

    public Weapon? EquipedWeapon
    {
        // Turns a destroyed weapon into a plain null, so callers' null checks suffice.
        get => m_equipedWeapon.Exists() ? m_equipedWeapon : null;
        set
        {
            if (m_equipedWeapon == value)
                return;

            m_equipedWeapon = value;
            if (value is not null)
                linkedEntity.entityFightAnimation?.SyncFireRateToWeaponAnimation(value);
        }
    }

    public void ShowShootingRange(bool show, float duration)
    {
        if (m_shootingRangeSprite is not { } circle)
            return;

        if (EquipedWeapon is { } weapon)
            circle.Transform.Parent!.LocalScale = new Vector3(weapon.range);
        circle.Enabled = show;
        m_shootingRangeTween?.Kill();
        if (duration > 0)
        {
            // Fades from the current alpha, so an interrupted fade continues without a jump.
            m_shootingRangeTween = Tweens
                .To(() => circle.Color.A, alpha => circle.Color = circle.Color with { A = alpha }, show ? RangeAlpha : 0, duration)
                .Ease(EaseKind.OutSine)
                .For(circle);
        }
    }

    protected override void AttachComponent() => linkedEntity.AttachModule(this);
}
