/*
 * Runs the hero's health: a hit that gets through is followed by a spell of invincibility and a
 * fresh self-heal routine, while death and revival switch his targeting and the joystick.
 * TakeDamages starts both routines through ManageInvincibily and ManageSelfHeal, and
 * m_isInvincible feeds back into CanTakeDamage. A second bar shows the phalange's health and is
 * refreshed by the events that OnCreate subscribes to.
 */
using Korvel.UI;

namespace Korvel;

public class PlayerHealthEM : CharacterHealthEM
{
    const float LosePopupDelay = 2;

    internal EntityHealthbar m_phalangeHealthBar = null!;
    internal float m_invincibilityDuration = 0;
    internal float m_regenerationDelay = 1;
    internal float m_regenerationPercentPerSecond = 0;

    Routine? m_selfHealCR;
    Routine? m_invicibilityCR;
    bool m_isInvincible;

    static PhalangeEC Phalange => GameManager.Instance.map.phalange;
    static HealthEM PhalangeHealth => Phalange.linkedEntity.health!;

    public override bool CanTakeDamage() => !isDead && !m_isInvincible;

    public bool ShouldShowPhalangeBar() => !linkedEntity.phalangeSpawnerController!.hasPhalange;

    public override void TakeDamages(DamageInfos damageInfos)
    {
        // Asked before anything else, so a blocked hit gives no haptic and does not restart either
        // routine.
        if (!CanTakeDamage())
            return;

        base.TakeDamages(damageInfos);
        VibrationManager.Haptic(HapticPreset.SoftImpact, ignoreMinimumTimeInterval: false);
        // A fatal hit starts neither routine, so no healing begins on a dead hero.
        if (isDead)
            return;

        ManageInvincibily();
        ManageSelfHeal();
    }

    public void ManageInvincibily()
    {
        // The old routine must stop first, or its end would clear m_isInvincible while the new
        // spell is still running.
        m_invicibilityCR?.Stop();
        m_invicibilityCR = StartRoutine(InvincibilityCR());
    }

    public void ManageSelfHeal()
    {
        // Without the stop, quick hits would leave several routines healing side by side.
        m_selfHealCR?.Stop();
        m_selfHealCR = StartRoutine(SelfHealCR(m_regenerationDelay, m_regenerationPercentPerSecond));
    }

    public override void ShowHealthBar(bool instant)
    {
        // The caller's choice of instant reaches only the phalange bar; the base gets false here
        // and in HideHealthBar.
        base.ShowHealthBar(instant: false);
        m_phalangeHealthBar.SetVisible(ShouldShowPhalangeBar(), instant);
    }

    public override void HideHealthBar(bool instant)
    {
        base.HideHealthBar(instant: false);
        m_phalangeHealthBar.SetVisible(false, instant);
    }

    public override void Die(Action? onDied = null)
    {
        base.Die(onDied);
        // Healing begun by an earlier hit would otherwise go on after death.
        m_selfHealCR?.Stop();
        linkedEntity.targetingController!.CurrentTarget = null;
        linkedEntity.movement!.AllowMovement(false);
        InputManager.joystick.StopInput();
        GameManager.Instance.map.OpenLosePopupAfter(LosePopupDelay);
    }

    public override void Revive()
    {
        base.Revive();
        // Needs at least one conquered territory, as its spawn point becomes the hero's place.
        Transform.Position = GameManager.Instance.map.GetLastTerritoryConquered(0)!.PlayerSpawnTransform.Position;
        var targeting = linkedEntity.targetingController!;
        targeting.CurrentTarget = null;
        targeting.Enabled = true;
        InputManager.joystick.StartInput();
    }

    // A level bought in mid-defeat must not revive him: only the restart does.
    internal void OnPlayerLevelInit(PlayerLevelConfig config) => UpdateMaxHealth(config.health, heal: !isDead);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_phalangeHealthBar.SetupHealthBar();
        PhalangeHealth.onLifeChanged += OnPhalangeLifeChanged;
        Phalange.onSpawn += RefreshBars;
        Phalange.onDespawn += RefreshBars;
        UpgradeInfoPlayerStatsDisplay.onPlayerLevelInit += OnPlayerLevelInit;
    }

    protected override bool ShouldShowHealthBar() =>
        base.ShouldShowHealthBar() || (!isDead && ShouldShowPhalangeBar() && !PhalangeHealth.IsFullLife());

    protected override void PlayTakeDamagesEffect()
    {
        base.PlayTakeDamagesEffect();
        if (!isDead)
            Humanoid?.animator?.Trigger(AnimationKeys.Hit);
    }

    protected override void Killed(DamageInfos damageInfos)
    {
        // Reported only when the source has an enemy actor and carries the Unit layer; other
        // deaths go straight to the base.
        if (damageInfos.damageSourceEntity is { actor: EnemyActorEM enemy } killer && killer.layer.HasFlag(EntityLayer.Unit))
            VelmoraEvents.PlayerDeath(enemy.GetEnemyType);
        base.Killed(damageInfos);
    }

    void OnPhalangeLifeChanged()
    {
        m_phalangeHealthBar.UpdateHealthBar(PhalangeHealth.GetCurrentHealth() / PhalangeHealth.MaxHealthPoints);
        // ShouldShowHealthBar depends on whether the phalange is at full life, so visibility has
        // to be worked out again after each change.
        RefreshBars();
    }

    void RefreshBars() => UpdateBarVisibility(showInstantly: false, hideInstantly: false);

    IEnumerator<Wait> InvincibilityCR()
    {
        m_isInvincible = true;
        yield return Wait.Seconds(m_invincibilityDuration);
        m_isInvincible = false;
    }
}
