namespace Korvel.Content;

/// <summary>The hero. He is built without skin or weapon: those arrive with his levels.</summary>
public static class Hero
{
    internal const float Height = 1.8f;

    /// <summary>His body's, with the shield and the cape.</summary>
    internal const float Radius = 0.4f;

    /// <summary>How far his boots reach from his middle while he stands: what a player sees touch the ground.</summary>
    internal const float FeetReach = 0.25f;

    /// <summary>One stride of his walk.</summary>
    internal const float Stride = 0.8f;

    static readonly Template<PlayerVisual>[] Skins =
    [
        .. Enumerable.Range(0, HeroModel.SkinCount).Select(skin => new Template<PlayerVisual>(
            $"Skin {skin}", root => Characters.AddHumanoid(root, HeroModel.Build(root, skin), new PlayerVisual { skinIndex = skin })))
    ];

    public static readonly Template<Entity> Template = new("Hero", root =>
    {
        var entity = root.Add(new Entity { layer = EntityLayer.Player });
        AddLegs(entity);
        AddLooks(root);
        AddHealth(root);
        AddArms(root);

        root.Add<PlayerInventoryEM>();
        root.Add<PlayerActorEM>();
        root.Add(new PhalangeSpawnerEC
        {
            m_targetPrevew = GroundMarks.PhalanxPlace(root),
            m_targetPrevewOffset = new(0, GroundMarks.Lift, 0),
        });
        root.Add(new CameraTargetingEM { m_cameraTargetObject = root.AddChild("Camera target").Add<AutoCameraTarget>().Transform });
        return entity;
    });

    /// <param name="index">From 0, below <see cref="HeroModel.SkinCount"/>.</param>
    public static Template<PlayerVisual> Skin(int index) => Skins[index];

    static void AddLegs(Entity entity)
    {
        var root = entity.Owner;
        // Enemies who press on him as they pass shove him by their share of the two masses, and a fight's worth of that would
        // carry him off the road: so he outweighs the heaviest of them hundreds of times over, and stays where the player put him.
        Characters.AddWalkingBody(root, Height, Radius, mass: 10000);
        root.Add(new CharacterMovementEM
        {
            m_acceleration = 0.25f,
            m_positionResolver = CharacterMovementEM.PositionResolver.Circle,
            m_positionCheckType = CharacterMovementEM.PositionCheckType.CircularRaycasts,
        });
        root.Add(new ForwardMoverEM { m_alignMethod = ForwardMoverEM.AlignMethod.AlignToInput, m_rotationLerp = 0.025f });
        root.Add(new MoverSwitch { m_joystickMover = root.Add<JoystickMoverEC>(), m_arrowMover = root.Add<ArrowMoverEC>() });
        Characters.AddWalkAnimation(entity, new MovementAnimationEC
        {
            m_particleOnStep = Effects.Footstep.BuildUnder(root),
            m_minimumStepEffectInterval = 0.15f,
        });
    }

    static void AddLooks(SceneObject root)
    {
        var model = root.AddChild("Model").Transform;
        root.Add(new PlayerVisualEM
        {
            m_model = model,
            m_modelContainer = model,
            m_weaponContainer = root.AddChild("Weapon").Transform,
            m_instancedRenderer = root.Add<InstancedRenderer>(),
        });
    }

    static void AddHealth(SceneObject root)
    {
        var canvas = HealthBars.Canvas(root, Height + 0.35f);
        root.Add(new PlayerHealthEM
        {
            m_healthBar = HealthBars.Bar(canvas, width: 1.3f, HealthBars.Friendly),
            m_phalangeHealthBar = HealthBars.Bar(canvas, width: 1, HealthBars.Shields, row: 1),
            m_invincibilityDuration = 0.4f,
            m_regenerationDelay = 3,
            m_regenerationPercentPerSecond = 12,
        });
        root.Add<CollisionRelayEM>();
        root.Add<CollisionRelayEC>();
    }

    static void AddArms(SceneObject root)
    {
        root.Add<PlayerAttackEM>();
        root.Add<CharacterFightAnimationEM>();
        root.Add(new PlayerWeaponHolderEM { m_shootingRangeSprite = GroundMarks.RangeCircle(root) });
        root.Add(new HealthSensorEM { m_entityLayerToDetect = EntityLayer.Unit });
        root.Add(new ShootingEC { m_showWeaponRangeInCombat = true });
        root.Add(new TargetingEC { m_sightRangeOffset = 1 });
    }
}
