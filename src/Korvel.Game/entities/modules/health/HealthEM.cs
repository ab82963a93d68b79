/*
 * Keeps an entity's health points and reports hits, healing, death and revival to the bar and to
 * listeners. Lethal damage goes from TakeDamages to Killed, then to Die, which sets isDead and
 * raises the static event that targeting code listens to. Subclasses override these steps to add
 * effects, and so must call the base. Nearly every change ends in a refresh of the bar's fill,
 * while its visibility follows from ShouldShowHealthBar.
 */
namespace Korvel;

public class HealthEM : EntityComponent
{
    public event Action<DamageInfos>? onEntityKilled;
    public static event Action<Entity>? onAnyEntityDied;
    public event Action? onLifeChanged;

    internal EntityHealthbar m_healthBar = null!;
    internal float m_maxHealthPoints = 100;
    internal bool m_hideBarWhenFull = true;
    internal float m_healthBarHideDelay = 2;
    public bool isDead;

    protected float m_currentHealth;
    DamageInfos? m_latestDamageInfos;
    Tween? m_damageTween;
    /// <summary>
    /// Not null while a hide is pending; Heal relies on this to avoid scheduling a second one.
    /// </summary>
    Tween? m_barDisplayDelayTween;

    public float MaxHealthPoints => m_maxHealthPoints;

    public float GetCurrentHealth() => m_currentHealth;

    public bool IsFullLife() => m_currentHealth >= m_maxHealthPoints;

    public virtual DamageInfos? GetLatestDamageInfos() => m_latestDamageInfos;

    public virtual bool CanTakeDamage() => !isDead;

    public virtual void UpdateMaxHealth(float newValue, bool heal)
    {
        m_maxHealthPoints = newValue;
        // With 80 points, a new maximum of 50 leaves 50, while 200 leaves 80 and a bar at 0.4.
        m_currentHealth = MathF.Min(m_currentHealth, newValue);
        if (!heal)
        {
            UpdateBarFill();
            return;
        }

        if (isDead)
            Revive();
        Heal(newValue);
    }

    public virtual void TakeDamages(DamageInfos damageInfos)
    {
        if (!CanTakeDamage())
            return;

        PlayTakeDamagesEffect();
        m_currentHealth = Math.Clamp(m_currentHealth - damageInfos.damages, 0, m_maxHealthPoints);
        m_latestDamageInfos = damageInfos;
        m_barDisplayDelayTween?.Kill();
        // A fresh hit cancels the pending hide, and null lets the next full heal schedule one.
        m_barDisplayDelayTween = null;
        // Runs before Killed, while isDead is still false, so a lethal hit first shows the bar and
        // death may then hide it.
        UpdateBarVisibility(showInstantly: true, hideInstantly: false);

        if (m_currentHealth <= 0)
            Killed(damageInfos);

        UpdateBarFill();
        m_healthBar.OnTakeDamage(damageInfos);
        onLifeChanged?.Invoke();
    }

    public virtual void Heal(float amount)
    {
        if (isDead || IsFullLife())
            return;

        m_currentHealth = Math.Clamp(m_currentHealth + amount, 0, m_maxHealthPoints);
        UpdateBarFill();
        // Reaching full health hides the bar only after the delay, so the player can see it fill
        // up.
        if (IsFullLife() && m_hideBarWhenFull)
            m_barDisplayDelayTween ??= Tweens.Delay(m_healthBarHideDelay, OnBarDelayElapsed).For(this);
        onLifeChanged?.Invoke();
    }

    public virtual void SetHealth(float amount)
    {
        // Zero or less is ignored, so this method cannot kill; death by loss of points goes
        // through TakeDamages.
        if (amount <= 0 || isDead || (amount >= m_maxHealthPoints && IsFullLife()))
            return;

        m_currentHealth = MathF.Min(amount, m_maxHealthPoints);
        UpdateBarFill();
        UpdateBarVisibility(showInstantly: true, hideInstantly: true);
        onLifeChanged?.Invoke();
    }

    /// <param name="instant">The entity's own bar always animates; only a second bar, as the hero has, can jump.</param>
    public virtual void ShowHealthBar(bool instant)
    {
        if (!isDead)
            m_healthBar.SetVisible(true, instant: false);
    }

    public virtual void HideHealthBar(bool instant) => m_healthBar.SetVisible(false, instant: false);

    public virtual void Die(Action? onDied = null)
    {
        // Set before the events, so listeners already see the entity as dead. A direct call leaves
        // the health points alone and does not raise onEntityKilled.
        isDead = true;
        onAnyEntityDied?.Invoke(linkedEntity);
        onDied?.Invoke();
    }

    public virtual void Revive()
    {
        if (!isDead)
            return;

        isDead = false;
        m_currentHealth = m_maxHealthPoints;
        UpdateBarFill();
        UpdateBarVisibility(showInstantly: true, hideInstantly: false);
        onLifeChanged?.Invoke();
    }

    public void TestInflictDamages() => TakeDamages(new DamageInfos(1, isCriticalHit: false, Vector3.Zero, null));

    public void TestHeal() => Heal(1);

    protected override void AttachComponent() => linkedEntity.AttachModule(this);

    protected override void OnCreate()
    {
        isDead = false;
        m_currentHealth = m_maxHealthPoints;
        m_healthBar.SetupHealthBar();
        UpdateBarVisibility(showInstantly: true, hideInstantly: true);
    }

    protected virtual void PlayTakeDamagesEffect()
    {
        if (linkedEntity.visual is not { } visual)
            return;

        m_damageTween?.Kill();
        m_damageTween = visual.instancedRenderer?.Flash(duration: 0.2f);
    }

    protected virtual void Killed(DamageInfos damageInfos)
    {
        // Die comes first, so onEntityKilled listeners run after the death has been handled.
        Die();
        onEntityKilled?.Invoke(damageInfos);
    }

    protected virtual bool ShouldShowHealthBar() => !isDead && (!m_hideBarWhenFull || !IsFullLife());

    protected void UpdateBarVisibility(bool showInstantly, bool hideInstantly)
    {
        if (ShouldShowHealthBar())
            ShowHealthBar(showInstantly);
        else
            HideHealthBar(hideInstantly);
    }

    /// <summary>Waits out the pause after a hit, then heals a share of the maximum each second until full.</summary>
    protected IEnumerator<Wait> SelfHealCR(float delay, float percentPerSecond)
    {
        // Restarting the routine restarts this pause, which is how a new hit postpones healing.
        yield return Wait.Seconds(delay);
        while (!IsFullLife())
        {
            // With a maximum of 200 and 10 percent, this adds 20 points a second, whatever the
            // frame rate.
            Heal(m_maxHealthPoints / 100 * percentPerSecond * Clock.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The fill is a share from 0 to 1, so it also changes when only the maximum does.
    /// </summary>
    void UpdateBarFill() => m_healthBar.UpdateHealthBar(m_currentHealth / m_maxHealthPoints);

    void OnBarDelayElapsed()
    {
        // Decides afresh, because SetHealth may have lowered the health during the delay.
        UpdateBarVisibility(showInstantly: false, hideInstantly: false);
        m_barDisplayDelayTween = null;
    }
}
