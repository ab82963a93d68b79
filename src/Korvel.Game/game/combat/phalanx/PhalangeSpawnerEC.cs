/*
 * Every frame a spot is worked out from the hero's position, the nearest active territory's road
 * and the current target. The frame then takes one branch: note a change of movement, watch over
 * the standing phalanx, note its end, or form a new one while the hero stands still. The same spot
 * feeds the preview marker afterwards. The map holds the one phalanx, so hasPhalange asks it
 * directly, while m_hadPhalange remembers that this component formed it.
 */
namespace Korvel;

/// <summary>On the hero: decides when and where the phalanx forms, and marks the spot beforehand.</summary>
public class PhalangeSpawnerEC : EntityComponent
{
    /// <summary>
    /// Stands for "no place", so callers must test for a finite position before using the result.
    /// </summary>
    static readonly (Vector3, Vector3) Nowhere = (Vector3.PositiveInfinity, Vector3.PositiveInfinity);

    /// <summary>Compared with a squared distance: 2 lets the hero stray about 1.41 units.</summary>
    internal float m_casterAllowedMovementDst = 2;
    internal float m_spawnTargetDst = 1.5f;
    internal float m_stickToSplineDst = 3;
    internal Transform m_targetPrevew = null!;
    internal Vector3 m_targetPrevewOffset = Vector3.Zero;

    Vector3 m_previewVel;
    bool m_wasMoving;
    bool m_hadPhalange;
    bool m_previewActive;
    Vector3 m_originalCastPos;

    public bool hasPhalange => !Phalange.isDespawned;

    static PhalangeEC Phalange => GameManager.Instance.map.phalange;
    static HealthEM PhalangeHealth => Phalange.linkedEntity.health!;
    static GameConfig.GameSettings Settings => GameConfig.current.game;

    /// <summary>
    /// In the timed case both waits must be over, the one since the last despawn and the one since
    /// the last death, so the later of the two decides.
    /// </summary>
    static bool HasRecovered => Settings.phalangeRespawnCondition switch
    {
        // One that fell with the hero never heals: it is revived as it forms.
        GameConfig.GameSettings.PhalangeRespawnCondition.WhenLifeIsFull => PhalangeHealth.IsFullLife() || PhalangeHealth.isDead,
        _ => Clock.Time - Phalange.prevDespawnTimer >= Settings.phalangeTimerAfterDespawn
            && Clock.Time - Phalange.prevDeathTimer >= Settings.phalangeTimerAfterDeath,
    };

    public bool CanSpawnPhalange() => !linkedEntity.health!.isDead && HasRecovered && !hasPhalange;

    /// <returns>Infinite vectors when there is no place for it.</returns>
    public (Vector3 pos, Vector3 fwd) GetSpawnPosAndFwd()
    {
        var hero = Transform.Position;
        if (GameManager.Instance.map.GetClosestActiveTerritory(hero) is not { } territory)
            return Nowhere;

        var target = linkedEntity.targetingController!.CurrentTarget;
        var onRoad = territory.Spline.Project(hero);
        // Both sides are squared to spare a root: with the reach of 3, a hero 2.5 units from the
        // road gives 6.25 against 9 and counts as on it.
        if (Vector3.DistanceSquared(onRoad.Position, hero) < m_stickToSplineDst * m_stickToSplineDst)
        {
            if (target is null && !Settings.phalangeSpawnOnRoadWhenNoTarget)
                return Nowhere;

            // A straight step along the tangent leaves the road on a bend, so the point is
            // projected once more to bring position and facing back onto the spline.
            var ahead = territory.Spline.Project(onRoad.Position + onRoad.Forward * m_spawnTargetDst);
            return (ahead.Position, ahead.Forward);
        }

        if (target is null || Settings.onlySpawnPhalangeOnRoad)
            return Nowhere;

        // Off the road the phalanx stands between hero and target, on a flat heading, so a target
        // higher or lower does not tilt it.
        var direction = Transform.FlatDirectionTo(target.Transform.Position);
        return (hero + direction * m_spawnTargetDst, direction);
    }

    public void TrySpawnPhalange(Vector3 pos, Vector3 fwd)
    {
        if (!CanSpawnPhalange())
            return;

        // The stray distance is measured from here for as long as this phalanx stands.
        m_originalCastPos = Transform.Position;
        Phalange.Spawn(linkedEntity, pos, fwd);
        m_hadPhalange = true;
    }

    protected override void AttachComponent() => linkedEntity.AttachController(this);

    protected override void OnStart()
    {
        // Detached from its parent, the marker no longer moves with it and can glide in world
        // space.
        m_targetPrevew.SetParent(null);
        m_targetPrevew.Owner.SetActive(false);
        m_previewActive = false;
    }

    protected override void OnAfterFrame()
    {
        var moving = linkedEntity.movement!.IsMoving();
        var (pos, fwd) = GetSpawnPosAndFwd();
        var hasPlace = float.IsFinite(pos.X);

        // A frame in which the hero starts or stops does nothing else here, so the earliest a
        // phalanx can form is the frame after the stop.
        if (moving != m_wasMoving)
        {
            m_wasMoving = moving;
        }
        else if (m_hadPhalange && hasPhalange)
        {
            // While the phalanx cannot be damaged, straying does not end it. Returning also passes
            // over the preview step below.
            if (!PhalangeHealth.CanTakeDamage())
                return;
            if (Vector3.DistanceSquared(m_originalCastPos, Transform.Position) >= m_casterAllowedMovementDst)
                Phalange.Despawn(instantDeath: true);
        }
        else if (m_hadPhalange)
        {
            // Clearing the flag takes up this frame's branch, so a successor forms in a later
            // frame at the earliest.
            m_hadPhalange = false;
        }
        else if (hasPlace && !moving)
        {
            TrySpawnPhalange(pos, fwd);
        }

        if (!Settings.showSpawnPreview)
            return;
        // Movement is not tested, so the marker also shows a walking hero where the phalanx would
        // form.
        if (hasPlace && CanSpawnPhalange())
            ShowPreview(pos + m_targetPrevewOffset, fwd);
        else if (m_previewActive)
            HidePreview();
    }

    void ShowPreview(Vector3 position, Vector3 forward)
    {
        m_targetPrevew.Forward = forward;
        if (m_previewActive)
        {
            m_targetPrevew.Position = Vectors.Glide(m_targetPrevew.Position, position, ref m_previewVel, 0.1f, Clock.Delta);
            return;
        }

        m_previewActive = true;
        // A shrink still running from HidePreview would otherwise deactivate the marker after it
        // has been shown again.
        Tweens.KillAll(m_targetPrevew);
        m_targetPrevew.Owner.SetActive(true);
        m_targetPrevew.ScaleTo(1, 0.2f);
        m_targetPrevew.Position = position;
        // Speed left from an earlier glide would throw the marker off its new spot.
        m_previewVel = Vector3.Zero;
    }

    void HidePreview()
    {
        m_previewActive = false;
        Tweens.KillAll(m_targetPrevew);
        m_targetPrevew.ScaleTo(0, 0.3f).OnComplete(() => m_targetPrevew.Owner.SetActive(false));
    }
}
