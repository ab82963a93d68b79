/*
 * Gives a dead enemy its ending: the body sinks and returns to the pool, and a coin pays the
 * player. The sinking belongs to Die, the coin to Killed, so a direct call to Die drops nothing.
 */
namespace Korvel;

public class EnemyHealthEM : CharacterHealthEM
{
    const float CoinDelay = 0.1f;
    const float SinkDelay = 2;
    const float SinkDuration = 3;
    const float SunkHeight = -3;

    internal ulong m_softOnDeath = 1;

    public override void Die(Action? onDied = null)
    {
        base.Die(onDied);
        m_deathTween?.Kill();
        // Stored in the inherited field, so revival or disabling also cancels the return to the
        // pool.
        m_deathTween = Transform.LiftTo(SunkHeight, SinkDuration)
            .After(SinkDelay)
            .Ease(EaseKind.InSine)
            .OnStart(FreezeRagdoll)
            .OnComplete(ReturnToPool);
    }

    protected override void Killed(DamageInfos damageInfos)
    {
        base.Killed(damageInfos);
        DropCoin();
    }

    void DropCoin()
    {
        var map = GameManager.Instance.map;
        var coin = GameAssets.current.animatedCoin.Instantiate(Transform.Position, Quaternion.Identity, map.Transform);
        Tweens.Delay(CoinDelay, () => coin.GoToTransform(map.player.Transform, PayHero)).For(coin);
    }

    void PayHero() => GameManager.Instance.map.player.inventory?.AddCurrency(CurrencyType.SoftCurrency, m_softOnDeath);

    /// <summary>
    /// Makes the bodies kinematic, so physics no longer drives them, and leaves the limbs as they
    /// fell.
    /// </summary>
    void FreezeRagdoll() => Humanoid?.ragdoll?.SetRagdollState(false);

    void ReturnToPool() => GameManager.Instance.map.ReturnToPool(linkedEntity);
}
