/*
 * The hero's level sets the wall's health and number of soldiers, and Spawn stands it in front of
 * its caster. It comes down through Despawn, called from outside or by OnAnyEntityDied when the
 * wall or its caster dies. m_despawned tells whether it is in the field and guards against a
 * second Despawn. A single animationTween covers landing and leaving, so each new one kills the
 * last.
 */
using Korvel.UI;

namespace Korvel;

/// <summary>The wall of shields: lays its soldiers out, lands it and breaks it up.</summary>
public class PhalangeEC : EntityComponent
{
    /// <summary>
    /// Makes both timers read as long past before the first wall has come down.
    /// </summary>
    const float LongAgo = -1000;
    const float DropHeight = 4;
    /// <summary>
    /// Just above zero, so that a wall recovering from death starts out with almost no health.
    /// </summary>
    const float SparkOfLife = 0.001f;

    /// <summary>
    /// Shared by all walls and overwritten by each search.
    /// </summary>
    static CollisionShape[] colliders = null!;

    public event Action? onSpawn;
    public event Action? onDespawn;

    internal ParticleEmitter m_dropPS = null!;
    internal int m_minPhalangeCount = 2;
    internal int m_maxPhalangeCount = 7;
    internal int m_firstRowMaxCount = 4;
    internal float m_sideSpacing = 1;
    internal float m_backSpacing = 0.4f;
    internal float m_colWidthPerShieldOneRow = 0.8f;
    internal float m_colWidthPerShieldTwoRows = 0.7f;
    internal float m_knockbackAmount = 20;
    internal BoxShape m_boxCollider = null!;
    internal SceneObject m_visualObject = null!;
    internal List<PhalangeCharacter> m_phalangeCharacters = [];

    Entity? m_caster;
    bool m_despawned;
    Tween? animationTween;
    /// <summary>
    /// No real count equals -1, so the first SetPhalangeCount goes through.
    /// </summary>
    int m_phalangeCount = -1;

    public bool isDespawned => m_despawned;
    /// <summary>
    /// The Clock.Time at which the wall last came down, not a running timer. prevDeathTimer works
    /// the same way for the wall's own deaths.
    /// </summary>
    public float prevDespawnTimer { get; private set; } = LongAgo;
    public float prevDeathTimer { get; private set; } = LongAgo;

    PhalangerHealthEM Health => (PhalangerHealthEM)linkedEntity.health!;

    public void SetPhalangeCount(int count)
    {
        // With limits of 2 and 7, a request for 1 gives 2 and one for 9 gives 7. Should the limits
        // cross, the maximum wins.
        count = Math.Min(Math.Max(count, m_minPhalangeCount), m_maxPhalangeCount);
        if (count == m_phalangeCount)
            return;

        // With a first row of at most 4, 4 soldiers stand in one row and 5 in two.
        var twoRows = count > m_firstRowMaxCount;
        for (var i = 0; i < m_phalangeCharacters.Count; i++)
        {
            m_phalangeCharacters[i].Owner.SetActive(i < count);
            if (i < count)
                m_phalangeCharacters[i].Transform.LocalPosition = PlaceInRanks(i, count, twoRows);
        }

        m_phalangeCount = count;
        // Soldiers switched on in a standing wall may still look hit or fallen. In a wall that is
        // away this can wait, as Spawn resets them.
        if (!m_despawned)
            ForEachSoldier(static soldier => soldier.ResetCharacter());

        // The collider follows the count: 4 in one row give 4 × 0.8 = 3.2, and 6 in two rows give
        // 6 × 0.7 = 4.2.
        var width = (twoRows ? m_colWidthPerShieldTwoRows : m_colWidthPerShieldOneRow) * count;
        m_boxCollider.Transform.LocalScale = m_boxCollider.Transform.LocalScale with { X = width };
    }

    public void Spawn(Entity caster, Vector3 pos, Vector3 fwd)
    {
        Owner.SetActive(true);
        m_visualObject.SetActive(true);
        m_boxCollider.Enabled = true;
        m_despawned = false;
        Health.Revive();
        // A despawn still under way would otherwise shrink the new wall and hide its soldiers.
        animationTween?.Kill();

        m_caster = caster;

        // He can only break the wall up by walking away, so it must never shut him into a corner.
        m_boxCollider.Body!.PassesThrough = caster.Owner.Get<Body>();
        Transform.SetPose(pos, Rotations.LookAlong(fwd));
        // The last despawn left the scale at or near 0.
        Transform.LocalScale = Vector3.One;
        if (m_knockbackAmount > 0)
            KnockAwayThoseBeneath();

        // Comes after the knockback, which needs the box at its place on the ground; Land lifts
        // the wall up and flattens it.
        Land();
        ForEachSoldier(static soldier => soldier.ResetCharacter());
        onSpawn?.Invoke();
    }

    /// <param name="instantDeath">True when the hero walked away; false leaves time to see the soldiers fall.</param>
    public void Despawn(bool instantDeath)
    {
        if (m_despawned)
            return;

        prevDespawnTimer = Clock.Time;
        // Set before anything else is called, so that a death or callback arriving during the
        // despawn finds the wall already gone.
        m_despawned = true;
        animationTween?.Kill();

        if (instantDeath)
        {
            // The box stays solid for the 0.1 seconds of shrinking, and the wall leaves the field
            // at the end of it.
            animationTween = Transform.ScaleTo(0, 0.1f).OnComplete(HideSoldiers).OnComplete(LeaveTheField);
        }
        else
        {
            // The box goes at once, so the fallen soldiers block nobody. They lie for 0.8 seconds
            // and shrink over 0.3.
            LeaveTheField();
            animationTween = Transform.ScaleTo(0, 0.3f).After(0.8f).OnComplete(HideSoldiers);
        }
        onDespawn?.Invoke();
    }

    public void PlayPhalangeDamageFeedback() => ForEachSoldier(static soldier => soldier.TakeDamage());

    public void PlayPhalangeDeathFeedback() => ForEachSoldier(static soldier => soldier.Die());

    internal void OnPlayerLevelInit(PlayerLevelConfig config)
    {
        Health.UpdateMaxHealth(config.phalangeHealth, heal: true);
        SetPhalangeCount(config.phalangeSize);
    }

    protected override void AttachComponent() => linkedEntity.AttachController(this);

    protected override void OnCreate()
    {
        if (m_maxPhalangeCount != m_phalangeCharacters.Count)
        {
            Runtime.Log("PhalangeEC: Phalange count mismatch!");
            // The soldiers actually present set the limit, so the count can't exceed them.
            m_maxPhalangeCount = m_phalangeCharacters.Count;
        }

        UpgradeInfoPlayerStatsDisplay.onPlayerLevelInit += OnPlayerLevelInit;
        Health.onTakeDamage += PlayPhalangeDamageFeedback;
        Health.onDeath += PlayPhalangeDeathFeedback;
    }

    protected override void OnStart()
    {
        // Sets the state directly instead of calling Despawn, so that no event is raised and no
        // despawn time is recorded at the start.
        m_despawned = true;
        Owner.SetActive(false);
        HealthEM.onAnyEntityDied += OnAnyEntityDied;
        colliders ??= new CollisionShape[GameConfig.current.entity.maxSensorAllocation];
    }

    protected override void OnFrame()
    {
        // A digit key sets the count directly, within the same limits as a level does.
        if (Keys.PressedDigit is { } count)
            SetPhalangeCount(count);
    }

    protected override void OnDestroy() => HealthEM.onAnyEntityDied -= OnAnyEntityDied;

    /// <summary>Both rows are centred. Soldier 0 is at the right end of the front one; in two rows, odd ones are behind.</summary>
    Vector3 PlaceInRanks(int soldier, int count, bool twoRows)
    {
        var behind = twoRows && soldier % 2 == 1;
        var column = twoRows ? soldier / 2 : soldier;
        var rowLength = !twoRows ? count : behind ? count / 2 : (count + 1) / 2;
        // Five soldiers with a spacing of 1: the front row holds 0, 2 and 4 at x = 1, 0 and -1,
        // and soldiers 1 and 3 stand behind at 0.5 and -0.5.
        return new Vector3(((rowLength - 1) / 2f - column) * m_sideSpacing, 0, behind ? -m_backSpacing : 0);
    }

    void KnockAwayThoseBeneath()
    {
        var box = m_boxCollider.Transform;
        var mask = GameConfig.current.entity.entityLayermask;
        // The box is taken at 0.8 of its size, so those just touching its edge aren't thrown.
        var count = PhysicsQueries.FindInBox(box.Position, box.LocalScale * 0.8f, box.Rotation, mask, colliders);
        foreach (var collider in colliders.AsSpan(0, count))
        {
            // The entity is looked up through the body, so colliders without one are passed over,
            // and the caster is spared.
            if (collider.Body?.Get<Entity>() is { } entity && entity != m_caster)
                entity.movement?.ApplyKnockback(Transform.FlatForward() * m_knockbackAmount);
        }
    }

    void Land()
    {
        // Kept before the wall is raised, because the fall has to end at this height.
        var ground = Transform.LocalPosition;
        Transform.LocalPosition = ground with { Y = DropHeight };
        // Full width, but no height or depth. The tweens below bring those two back.
        Transform.LocalScale = Vector3.UnitX;
        animationTween = Tweens.Chain()
            .Then(Grow(0.2f, y => Transform.LocalScale with { Y = y }).OnComplete(m_dropPS.Play))
            .With(Grow(0.15f, z => Transform.LocalScale with { Z = z }))
            .With(Transform.LiftTo(ground.Y, 0.3f))
            .For(this);

        // Each step reads the current scale and replaces one axis, so the height and depth tweens
        // can run together without undoing each other.
        Tween Grow(float duration, Func<float, Vector3> scale) =>
            Tweens.Between(0, 1, duration, size => Transform.LocalScale = scale(size));
    }

    void HideSoldiers() => m_visualObject.SetActive(false);

    void LeaveTheField()
    {
        linkedEntity.collisionRelayController!.ForceExit();
        m_boxCollider.Enabled = false;
        // A wall that still has health keeps it. One that died is revived with barely any and left
        // to heal itself while it is away.
        if (!Health.isDead)
            return;

        Health.Revive();
        Health.SetHealth(SparkOfLife);
        Health.ManageSelfHeal();
    }

    void OnAnyEntityDied(Entity entity)
    {
        if (m_despawned || (entity != linkedEntity && entity != m_caster))
            return;

        // Comes before Health.Die, so the report of the wall's own death returns at the check
        // above. When the caster's death takes the wall down, prevDeathTimer therefore stays as it
        // was.
        Despawn(instantDeath: false);
        if (entity == linkedEntity)
            prevDeathTimer = Clock.Time;
        else if (Health.CanTakeDamage())
            Health.Die();
    }

    void ForEachSoldier(Action<PhalangeCharacter> action)
    {
        foreach (var soldier in m_phalangeCharacters)
        {
            // Soldiers beyond the current count are switched off and must not be animated.
            if (soldier.Owner.IsSwitchedOn)
                action(soldier);
        }
    }
}
