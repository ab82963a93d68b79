/*
 * Holds a weapon's values and works out from them where a shot ends and how long its start-up
 * lasts. It also shows, hides and flips the model. The flip scales the weapon's own transform and
 * the appearance scales the renderer's, so the two tweens do not overwrite each other, provided
 * the renderer sits on a child.
 */
namespace Korvel;

public class Weapon : Component
{
    public Template<Projectile> projectileTemplate = null!;
    internal Renderer m_renderer = null!;
    public AnchorConstraint? parentConstraint;
    public int level = 1;
    public float range = 4;
    /// <summary>
    /// Added to range for directional shots, which therefore end beyond it.
    /// </summary>
    public float projectileRangeOffset = 1;
    public int damage = 10;

    /// <summary>Shots a second.</summary>
    public float fireRate = 1;
    public int piercingAmount = 1;

    /// <summary>The percentage of the fire period that passes before the shot.</summary>
    public float startUp = 20;
    public float projectileSpeed = 2;
    public Projectile.ProjectileDestinationType projectileDestinationType = Projectile.ProjectileDestinationType.Directional;
    public float projectileUpCurvature;
    internal MotionClip m_startupClip = null!;
    internal MotionClip m_recoveryClip = null!;
    internal bool m_flipWhenFire = false;
    internal Feedback? m_feedbackOnShoot = null;
    internal SoundSource? m_audioSource = null;

    Tween? m_scaleTween;
    Tween? m_flipTween;
    PlaySoundOptions m_playSoundOptions3D;

    public float startUpClipDuration => m_startupClip.Length;
    public float recoveryClipDuration => m_recoveryClip.Length;
    public PlaySoundOptions PlaySoundOptions3D => m_playSoundOptions3D;

    /// <summary>Seconds from the start of a shot to its release.</summary>
    public float StartUpDuration => startUp / 100 / fireRate;

    /// <summary>
    /// A directional shot covers a fixed distance whatever the target's: with range 4 and offset 1
    /// it ends 5 units from the start, even if the target is 2 units away. A targeted one ends
    /// where the target stood when this was called.
    /// </summary>
    public Vector3 GetProjectileDestination(Vector3 startPosition, Vector3 targetPosition) => projectileDestinationType switch
    {
        Projectile.ProjectileDestinationType.Directional =>
            startPosition + (targetPosition - startPosition).Normalized() * (range + projectileRangeOffset),
        Projectile.ProjectileDestinationType.Targeted => targetPosition,
        _ => Vector3.Zero,
    };

    public void SetVisible(bool flag, float scaleDuration)
    {
        m_flipTween?.Kill();
        m_scaleTween?.Kill();
        // Undoes a flip, which leaves Y at -1.
        Transform.LocalScale = Vector3.One;
        m_renderer.Enabled = flag;

        // With no duration the weapon appears at full size at once; otherwise it starts from
        // nothing and grows.
        var grows = flag && scaleDuration > 0;
        m_renderer.Transform.LocalScale = flag && !grows ? Vector3.One : Vector3.Zero;
        if (grows)
            m_scaleTween = m_renderer.Transform.ScaleTo(1, scaleDuration).Ease(EaseKind.InOutSine);
    }

    public void OnFire()
    {
        if (!m_flipWhenFire)
            return;

        m_flipTween?.Kill();
        // Timed to end before the shot's release: with a startUp of 20 and a fireRate of 1,
        // StartUpDuration is 0.2 seconds, so the flip waits 0.1 and takes 0.06. Y is set to -1,
        // not negated, so firing again does not turn it back.
        m_flipTween = Transform.ScaleTo(Transform.LocalScale with { Y = -1 }, 0.3f * StartUpDuration)
            .After(0.5f * StartUpDuration)
            .Ease(EaseKind.OutSine);
    }

    public void PlayShootFeedback() => m_feedbackOnShoot?.Play(m_playSoundOptions3D, FeedbackFlags.Everything);

    public void SetConstraint(Transform? constraint) => parentConstraint?.Anchor = constraint;

    /// <summary>
    /// Built once the component exists, because the options carry its own audio source.
    /// </summary>
    protected override void OnCreate() =>
        m_playSoundOptions3D = PlaySoundOptions.ThreeDimensional with { ForceKeepSource = true, RecycleAudioSource = m_audioSource };
}
