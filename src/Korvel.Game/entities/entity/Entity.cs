/*
 * Keeps one typed slot for each kind of module and controller on an object, so that they reach
 * each other without searching. A component fills its slot by calling AttachModule or
 * AttachController from its AttachComponent, when it is authored or when Reset asks it to. Others
 * read the slots through the read-only properties and must expect null. Adding a new kind of
 * module takes a field, a property and an attach overload here, and an AttachComponent in the
 * module that calls it.
 */
namespace Korvel;

/// <summary>The hub through which the modules of one object find each other. An empty slot is a capability it lacks.</summary>
public class Entity : Component
{
    public EntityLayer layer;

    /// <summary>
    /// Each slot holds one component: attaching a second of the same kind replaces the first
    /// without notice to it.
    /// </summary>
    AEntityInventoryEM? m_inventory;
    AEntitySensorEM? m_sensor;
    HealthEM? m_health;
    AttackEM? m_attack;
    VisualEM? m_visual;
    WeaponHolderEM? m_weaponHolder;
    EntityFightAnimationEM? m_entityFightAnimation;
    TargetEM? m_targetEM;
    CollisionRelayEM? m_collisionRelay;
    TurretVisualEM? m_turretVisualEM;
    AStructureEM? m_structureEM;
    CameraTargetingEM? m_cameraTargeting;
    TargetingEC? m_targetingController;
    ShootingEC? m_shootingController;
    PhalangeEC? m_phalangeController;
    PhalangeSpawnerEC? m_phalangeSpawnerController;
    CollisionAttackEC? m_collisionAttackController;
    CollisionRelayEC? m_collisionRelayController;
    MovementAnimationEC? m_movementAnimationController;
    ForwardLookAtEM? m_forwardLookAt;
    AMovementEM? m_movement;
    ActorEM? m_actor;

    /// <summary>
    /// Null means the entity lacks the capability, and the caller decides what that implies. The
    /// currency unlocker, for one, treats an entity without movement as standing still.
    /// </summary>
    public AEntityInventoryEM? inventory => m_inventory;
    public AEntitySensorEM? sensor => m_sensor;
    public HealthEM? health => m_health;
    public AttackEM? attack => m_attack;
    public VisualEM? visual => m_visual;
    public WeaponHolderEM? weaponHolder => m_weaponHolder;
    public EntityFightAnimationEM? entityFightAnimation => m_entityFightAnimation;
    public TargetEM? target => m_targetEM;
    public CollisionRelayEM? collisionRelay => m_collisionRelay;
    public TurretVisualEM? turretVisual => m_turretVisualEM;
    public AStructureEM? structure => m_structureEM;
    public CameraTargetingEM? cameraTargeting => m_cameraTargeting;
    public TargetingEC? targetingController => m_targetingController;
    public ShootingEC? shootingController => m_shootingController;
    public PhalangeEC? phalangeController => m_phalangeController;
    public PhalangeSpawnerEC? phalangeSpawnerController => m_phalangeSpawnerController;
    public CollisionAttackEC? collisionAttackController => m_collisionAttackController;
    public CollisionRelayEC? collisionRelayController => m_collisionRelayController;
    public MovementAnimationEC? movementAnimationController => m_movementAnimationController;
    public ForwardLookAtEM? forwardLookAt => m_forwardLookAt;
    public AMovementEM? movement => m_movement;
    public ActorEM? actor => m_actor;

    /// <summary>
    /// The overload is chosen at compile time from the declared type of the argument. ActorEM
    /// passes itself, so a PlayerActorEM that inherits the call lands in the same actor slot.
    /// </summary>
    public void AttachModule(AEntityInventoryEM module) => m_inventory = module;
    public void AttachModule(AEntitySensorEM module) => m_sensor = module;
    public void AttachModule(HealthEM module) => m_health = module;
    public void AttachModule(AttackEM module) => m_attack = module;
    public void AttachModule(VisualEM module) => m_visual = module;
    public void AttachModule(WeaponHolderEM module) => m_weaponHolder = module;
    public void AttachModule(EntityFightAnimationEM module) => m_entityFightAnimation = module;
    public void AttachModule(TargetEM module) => m_targetEM = module;
    public void AttachModule(CollisionRelayEM module) => m_collisionRelay = module;
    public void AttachModule(TurretVisualEM module) => m_turretVisualEM = module;
    public void AttachModule(AStructureEM module) => m_structureEM = module;
    public void AttachModule(CameraTargetingEM module) => m_cameraTargeting = module;
    public void AttachModule(ForwardLookAtEM module) => m_forwardLookAt = module;
    public void AttachModule(AMovementEM module) => m_movement = module;
    public void AttachModule(ActorEM module) => m_actor = module;

    public void AttachController(TargetingEC controller) => m_targetingController = controller;
    public void AttachController(ShootingEC controller) => m_shootingController = controller;
    public void AttachController(PhalangeEC controller) => m_phalangeController = controller;
    public void AttachController(PhalangeSpawnerEC controller) => m_phalangeSpawnerController = controller;
    public void AttachController(CollisionAttackEC controller) => m_collisionAttackController = controller;
    public void AttachController(CollisionRelayEC controller) => m_collisionRelayController = controller;
    public void AttachController(MovementAnimationEC controller) => m_movementAnimationController = controller;

    /// <summary>
    /// Gives null both when the slot is empty and when the visual is of another class, so null does
    /// not prove that there is no visual.
    /// </summary>
    public T? GetVisual<T>() where T : VisualEM => m_visual as T;

    /// <summary>
    /// As with GetVisual, null may mean an attack of another class.
    /// </summary>
    public T? GetAttack<T>() where T : AttackEM => m_attack as T;

    /// <summary>Has every component that is linked to this entity fill its slot again.</summary>
    public virtual void Reset()
    {
        // Inactive children are included, or modules that start switched off would be missing from
        // their slots.
        foreach (var component in Owner.GetAllInChildren<EntityComponent>(includeInactive: true))
        {
            // Skips components that belong to another entity nested below this one, and those not
            // linked yet, which attach themselves when they are authored.
            if (component.linkedEntity == this)
                component.ForceAttachComponentToCurrentEntity();
        }
    }

    /// <summary>
    /// Picks up components that were linked before this entity was authored.
    /// </summary>
    protected override void OnAuthor() => Reset();
}
