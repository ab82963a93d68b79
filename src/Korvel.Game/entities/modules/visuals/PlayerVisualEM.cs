/*
 * Level events arrive at OnPlayerLevelInit and OnWeaponLevelInit, which replace the model or the
 * weapon when the new level calls for a different one. Assigning Current retires the old skin and
 * installs the new one, moving the renderers, the animators and the animation events across. The
 * weapon outlives a change of skin, so Install puts it into the new hand.
 */
using Korvel.UI;

namespace Korvel;

/// <summary>Swaps the hero's skin and weapon as their levels change, and rewires whatever listens to the model.</summary>
public class PlayerVisualEM : HumanoidVisualEM
{
    internal Transform m_modelContainer = null!;
    internal Transform m_weaponContainer = null!;

    public PlayerVisual? Current
    {
        get => m_visual as PlayerVisual;
        set
        {
            // The old skin is retired while it is still Current, and m_visual is set before
            // Install, since PutInHand finds the hand through Current.
            if (Current is { } old)
                Retire(old);
            m_visual = value;
            if (value is not null)
                Install(value);
        }
    }

    InstancedRenderer Renderers => m_instancedRenderer!;
    WeaponHolderEM Holder => linkedEntity.weaponHolder!;
    ShootingEC Shooting => linkedEntity.shootingController!;
    EntityFightAnimationEM FightAnimation => linkedEntity.entityFightAnimation!;
    MovementAnimationEC MovementAnimation => linkedEntity.movementAnimationController!;

    internal void OnPlayerLevelInit(PlayerLevelConfig config)
    {
        // Levels that share a skinIndex keep the present model, and a level without a skin changes
        // nothing. With no model yet, -1 stands in, so a skin with index 0 is put on.
        if (config.playerVisual is { } skin && skin.Prototype.skinIndex != (Current?.skinIndex ?? -1))
            Current = skin.Instantiate(m_modelContainer);
    }

    internal void OnWeaponLevelInit(PlayerWeaponLevelConfig config)
    {
        if (config.weapon is not { } template)
            return;

        var held = Holder.EquipedWeapon;
        // The same weapon level means the same model, so just the numbers change. The animation is
        // synced after fireRate is set, because it is given the weapon to read.
        if (held is not null && held.level == template.Prototype.level)
        {
            (held.damage, held.fireRate) = (config.damage, config.fireRate);
            FightAnimation.SyncFireRateToWeaponAnimation(held);
            return;
        }

        if (held is not null)
        {
            // The old weapon's renderer leaves the shared set before its object is destroyed, so
            // that the set doesn't keep a renderer that is gone.
            Renderers.RemoveRenderers([held.m_renderer]);
            Renderers.InitPropertyBlocks();
            held.Owner.Destroy();
        }

        var weapon = template.Instantiate(m_weaponContainer);
        (weapon.damage, weapon.fireRate) = (config.damage, config.fireRate);
        Holder.EquipedWeapon = weapon;
        Renderers.AddRenderers([weapon.m_renderer]);
        // If there is no skin yet the constraint is null, and Install attaches the weapon once a
        // skin arrives.
        PutInHand(weapon);
    }

    protected override void OnCreate()
    {
        UpgradeInfoPlayerStatsDisplay.onPlayerLevelInit += OnPlayerLevelInit;
        UpgradeInfoWeaponStatsDisplay.onWeaponLevelInit += OnWeaponLevelInit;
    }

    void Retire(PlayerVisual skin)
    {
        Renderers.RemoveRenderers(skin.renderers);
        skin.Owner.Destroy();
        // Both modules let go of the old animator here, which matters when Current is set to null
        // and no Install follows.
        FightAnimation.animator = MovementAnimation.animator = null;

        var relay = skin.animationEventRelay!;
        // These three must mirror the subscriptions in Install. A handler added there and not
        // removed here would stay on the old relay.
        relay.OnShootAE -= Shooting.Shoot;
        relay.OnStepAE -= MovementAnimation.OnStep;
        relay.onRecoveryCompleteAE -= Shooting.OnRecoveryComplete;
    }

    void Install(PlayerVisual skin)
    {
        Renderers.AddRenderers(skin.renderers);
        Renderers.InitPropertyBlocks();
        // Set before the fire rate is synced below, so that FightAnimation already holds the new
        // animator.
        FightAnimation.animator = MovementAnimation.animator = skin.animator;
        if (Holder.EquipedWeapon is { } weapon)
        {
            PutInHand(weapon);
            FightAnimation.SyncFireRateToWeaponAnimation(weapon);

            // The old skin may have been in mid-throw, and will never finish its recovery.
            weapon.SetVisible(true, 0);
        }
        linkedEntity.targetingController!.CurrentTarget = null;

        var relay = skin.animationEventRelay!;
        relay.OnShootAE += Shooting.Shoot;
        relay.OnStepAE += MovementAnimation.OnStep;
        relay.onRecoveryCompleteAE += Shooting.OnRecoveryComplete;

        // This skin was not there when the hero died, so it has to be made limp now.
        if (linkedEntity.health is { isDead: true })
            skin.SetLimp(true);
    }

    void PutInHand(Weapon weapon) => weapon.SetConstraint(Current?.humanoidIK?.GetTransform(HumanoidIk.CharacterBodyPart.RightHand));
}
