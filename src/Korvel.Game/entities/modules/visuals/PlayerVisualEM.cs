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

    // PENDING(PlayerLevelConfig): internal void OnPlayerLevelInit(PlayerLevelConfig config)
    // PENDING(PlayerLevelConfig): {
    // PENDING(PlayerLevelConfig):     if (config.playerVisual is { } skin && skin.Prototype.skinIndex != (Current?.skinIndex ?? -1))
    // PENDING(PlayerLevelConfig):         Current = skin.Instantiate(m_modelContainer);
    // PENDING(PlayerLevelConfig): }

    // PENDING(PlayerLevelConfig): internal void OnWeaponLevelInit(PlayerWeaponLevelConfig config)
    // PENDING(PlayerLevelConfig): {
    // PENDING(PlayerLevelConfig):     if (config.weapon is not { } template)
    // PENDING(PlayerLevelConfig):         return;

    // PENDING(PlayerLevelConfig):     var held = Holder.EquipedWeapon;
    // PENDING(PlayerLevelConfig):     if (held is not null && held.level == template.Prototype.level)
    // PENDING(PlayerLevelConfig):     {
    // PENDING(PlayerLevelConfig):         (held.damage, held.fireRate) = (config.damage, config.fireRate);
    // PENDING(PlayerLevelConfig):         FightAnimation.SyncFireRateToWeaponAnimation(held);
    // PENDING(PlayerLevelConfig):         return;
    // PENDING(PlayerLevelConfig):     }

    // PENDING(PlayerLevelConfig):     if (held is not null)
    // PENDING(PlayerLevelConfig):     {
    // PENDING(PlayerLevelConfig):         Renderers.RemoveRenderers([held.m_renderer]);
    // PENDING(PlayerLevelConfig):         Renderers.InitPropertyBlocks();
    // PENDING(PlayerLevelConfig):         held.Owner.Destroy();
    // PENDING(PlayerLevelConfig):     }

    // PENDING(PlayerLevelConfig):     var weapon = template.Instantiate(m_weaponContainer);
    // PENDING(PlayerLevelConfig):     (weapon.damage, weapon.fireRate) = (config.damage, config.fireRate);
    // PENDING(PlayerLevelConfig):     Holder.EquipedWeapon = weapon;
    // PENDING(PlayerLevelConfig):     Renderers.AddRenderers([weapon.m_renderer]);
    // PENDING(PlayerLevelConfig):     PutInHand(weapon);
    // PENDING(PlayerLevelConfig): }

    protected override void OnCreate()
    {
        // PENDING(UpgradeInfoPlayerStatsDisplay): UpgradeInfoPlayerStatsDisplay.onPlayerLevelInit += OnPlayerLevelInit;
        // PENDING(UpgradeInfoWeaponStatsDisplay): UpgradeInfoWeaponStatsDisplay.onWeaponLevelInit += OnWeaponLevelInit;
    }

    void Retire(PlayerVisual skin)
    {
        Renderers.RemoveRenderers(skin.renderers);
        skin.Owner.Destroy();
        FightAnimation.animator = MovementAnimation.animator = null;

        var relay = skin.animationEventRelay!;
        relay.OnShootAE -= Shooting.Shoot;
        relay.OnStepAE -= MovementAnimation.OnStep;
        relay.onRecoveryCompleteAE -= Shooting.OnRecoveryComplete;
    }

    void Install(PlayerVisual skin)
    {
        Renderers.AddRenderers(skin.renderers);
        Renderers.InitPropertyBlocks();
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

        if (linkedEntity.health is { isDead: true })
            skin.SetLimp(true);
    }

    void PutInHand(Weapon weapon) => weapon.SetConstraint(Current?.humanoidIK?.GetTransform(HumanoidIk.CharacterBodyPart.RightHand));
}
