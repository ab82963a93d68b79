/*
 * Takes the damage of enemies that reach the base, and runs the base's defeat and restart.
 * Interact hurts the base, then kills the enemy and returns it to the pool. The health's kill
 * event leads to OnPlayerBaseDie, which starts DeathCR: a camera pan to the base, the death
 * effects and the lose popup. OnStart wires these events, and OnRestart stops the routine and
 * restores the idle look.
 */
namespace Korvel;

/// <summary>The player's base, the goal of every enemy. One that reaches it hurts it and vanishes.</summary>
public partial class PlayerBaseInteractable : AMapInteractable
{
    private const int DamagePerEnemy = 10;
    private const float DeathCameraSpeed = 0.7f;

    internal Entity m_playerBaseEntity = null!;
    internal AutoCameraTarget m_cameraTarget = null!;
    internal List<ParticleEmitter> m_deathPS = [];

    private Routine? m_deathRoutine;

    public Entity PlayerBaseEntity => m_playerBaseEntity;

    private static Map Map => GameManager.Instance.map;
    private HealthEM Health => m_playerBaseEntity.health!;

    public override void Interact(InteractData data)
    {
        var enemy = data.entity;
        // After a defeat, late enemies are still killed and pooled, but deal no damage.
        if (!Map.IsDefeated)
        {
            Health.TakeDamages(new DamageInfos(DamagePerEnemy, false, enemy.Transform.Forward, enemy));
            if (Health.isDead)
                VelmoraEvents.TurtleDeath(((EnemyActorEM)enemy.actor!).GetEnemyType);
        }

        enemy.health!.Die(null);
        Map.ReturnToPool(enemy);

        if (!Health.isDead)
            HitAnim();
    }

    public void OnPlayerBaseDie(DamageInfos damageInfos)
    {
        Health.HideHealthBar(false);
        // DeathCR reads this position as the start of its pan, so it must be set before the
        // routine starts.
        m_cameraTarget.Transform.Position = Map.player.Transform.Position;
        m_deathRoutine = StartRoutine(DeathCR());
    }

    public void OnRestart()
    {
        // Without this, a restart during the pan would still end in the death effects and the lose
        // popup.
        m_deathRoutine?.Stop();
        m_cameraTarget.Enabled = false;
        ResetAllAnims();
        IdleAnim();
    }

    protected override void OnStart()
    {
        base.OnStart();
        IdleAnim();
        Territory.onConquered += MoveToLastConqueredTerritory;
        Health.onEntityKilled += OnPlayerBaseDie;
        Map.OnRestartCurrentTerritoryConquest += OnRestart;
    }

    private IEnumerator<Wait> DeathCR()
    {
        m_cameraTarget.Enabled = true;
        var start = m_cameraTarget.Transform.Position.Flatten();
        var end = Transform.Position.Flatten();
        DyingAnim();

        for (float progress = 0; progress < 1;)
        {
            // At 0.7 a second the pan takes 1 / 0.7, about 1.4 seconds, while DyingAnim plays.
            progress += Clock.Delta * DeathCameraSpeed;
            m_cameraTarget.Transform.Position = Vector3.Lerp(start, end, Maths.Clamp01(progress));
            yield return Wait.Frame;
        }

        DeathAnim();
        foreach (var particles in m_deathPS)
            particles.Play();
        Map.OpenLosePopupAfter(1);
    }
}
