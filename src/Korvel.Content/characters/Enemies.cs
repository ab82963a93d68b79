/*
 * Makes one entity template per row of the enemy table. Build assembles the model and body first,
 * since the visuals, movement, health bar and attack all take their sizes or components from them.
 * AddMarch moves the enemy along the road, AddBlows hurts what it touches, and AddReactions ties
 * effects to its health events.
 */
using static Korvel.EnemyActorEM;

namespace Korvel.Content;

/// <summary>The enemies: one recipe, with each type's own model and the numbers of its entry in the table.</summary>
public static class Enemies
{
    /// <summary>Shots are aimed low: they leave from the hand, and would rise over an enemy who stands close.</summary>
    const float AimHeight = 0.35f;

    /// <summary>
    /// The whole table is read when this field is initialised, so a faulty table fails here, before
    /// any enemy is built. The models are made only when a template is.
    /// </summary>
    public static readonly IReadOnlyDictionary<EnemyType, Template<Entity>> Templates =
        EnemyStats.All.ToDictionary(stats => stats.Type, stats => new Template<Entity>(stats.Name, root => Build(root, stats)));

    static Entity Build(SceneObject root, EnemyStats stats)
    {
        var entity = root.Add(new Entity { layer = EntityLayer.Unit });
        var figure = root.AddChild("Model");
        // The model comes before everything that measures it: its radius and height set the body,
        // lane, bar and target.
        var model = EnemyModels.Build(figure, stats.Type);
        var body = Characters.AddWalkingBody(root, model.Height, model.Radius, stats.Mass);

        root.Add(new HumanoidVisualEM
        {
            m_model = figure.Transform,
            m_visual = Characters.AddHumanoid(figure, model, new HumanoidVisual()),
            m_instancedRenderer = root.Add(new InstancedRenderer { attachedRenderer = [.. model.Renderers] }),
        });

        // Four legs fall sideways.
        if (stats.Type == EnemyType.ELEPHANT_CAC)
            figure.Require<Ragdoll>().m_toppleSpin = new(0, 0, 6);

        AddMarch(entity, body, model, stats);
        AddBlows(root, stats);

        var canvas = HealthBars.Canvas(root, model.Height + 0.25f);
        root.Add(new EnemyActorEM { m_enemyType = stats.Type, m_entityCanvas = canvas });
        // A fixed height for every type, however tall the model is.
        var aim = root.AddChild("Aim", new(0, AimHeight, 0)).Transform;
        root.Add(new TargetEM { targetRadius = model.Radius, targetHitTransform = aim });
        // The bar widens with the body: a radius of 0.5 gives 0.45 + 1.1 * 0.5 = 1 world unit.
        var health = root.Add(new EnemyHealthEM
        {
            m_healthBar = HealthBars.Bar(canvas, width: 0.45f + 1.1f * model.Radius, HealthBars.Hostile),
            m_maxHealthPoints = stats.Health,
            m_softOnDeath = (ulong)stats.Coins,
        });
        AddReactions(entity, health, model);
        return entity;
    }

    static void AddReactions(Entity entity, EnemyHealthEM health, CharacterModel model)
    {
        health.onEntityKilled += _ => Effects.DeathPuff.Instantiate(entity.Transform.Position, Quaternion.Identity);
        health.onLifeChanged += () =>
        {
            // A change that ends at full life, such as a refill, is no wound and must not play the
            // hit animation.
            if (health.IsFullLife())
                return;
            model.Animation.Trigger(AnimationKeys.Hit);
            // Sparks appear halfway up the model, and only if the latest damage was critical; the
            // pattern also covers there being no damage info.
            if (health.GetLatestDamageInfos() is { isCriticalHit: true })
                Effects.CriticalSparks.Instantiate(entity.Transform.Position + Vector3.UnitY * model.Height / 2, Quaternion.Identity);
        };
    }

    static void AddMarch(Entity entity, Body body, CharacterModel model, EnemyStats stats)
    {
        // Twice the radius comes off the road's width, so that the body's edge stays on the road,
        // not just its centre. A radius of 0.5 takes off 1 unit and makes the enemy look 1.1 units
        // around itself for others to avoid.
        entity.Owner.Add(new SplineMovementEM
        {
            m_rigidbody = body,
            m_maxSpeed = stats.Speed,

            // The bigger they are, the closer they keep to the middle of the road.
            m_splineWidth = MapLayout.RoadWidth - 2 * model.Radius,
            m_avoidOtherEnemies = true,
            m_entityLayerToAvoid = EntityLayer.Unit,
            m_avoidCheckDst = model.Radius + 0.6f,
            m_updatePathEveryXFrame = 4,
            m_maxSpeedMultForTargetCheck = 0.16f,
        });
        entity.Owner.Add(new ForwardMoverEM { m_rotationLerp = 0.05f });
        Characters.AddWalkAnimation(entity, new MovementAnimationEC { playStepEffect = false });
    }

    // No relay controller: the hero and the phalanx have one, and pass their contacts on, so contacts within a crowd cost nothing.
    static void AddBlows(SceneObject root, EnemyStats stats)
    {
        root.Add<AttackEM>();
        root.Add<CollisionRelayEM>();
        // Searches the children, so the model must already be built; Build calls this after it.
        var animation = root.GetInChildren<AnimationPlayer>()!;
        // Contact that lasts keeps hurting, but no more often than the table's hit interval. The
        // mask leaves out Unit, the enemies' own layer, so they do not hurt each other.
        root.Add(new CollisionAttackEC
        {
            m_damages = stats.Damage,
            m_knockbackForce = stats.Knockback,
            m_damageMinInterval = stats.HitInterval,
            m_targetEntityLayer = EntityLayer.Player | EntityLayer.Phalange,
            m_damageOnCollisionStay = true,
        }).onAttack += () => animation.Trigger(AnimationKeys.Fire);
    }
}
