/*
 * Creates a separate particle object for each flight, which destroys itself when it stops. The
 * currency overload splits the gain over the icons, credits one share at each arrival and the
 * remainder at the last, and then calls the caller's own actions. Handlers are attached before
 * Play, so that they are in place when the first icon lands.
 */
namespace Korvel.UI;

/// <summary>Bursts icons from a point of the screen and draws them to a target. A currency is credited as its icons land.</summary>
public class UIFlyToTargetManager : Singleton<UIFlyToTargetManager>
{
    internal Template<UIParticles> m_flyToTargetParticleTemplate = null!;

    /// <summary>A flight for the eye only.</summary>
    public void Spawn(
        Transform origin, Transform target, Sprite? sprite, int amountToSpawn,
        Action? onOneArrivedAction = null, Action? onLastArrivedAction = null)
    {
        // Nothing will land, so the end is reported at once and a caller waiting for it still goes
        // on.
        if (amountToSpawn > 0)
            CreateFlight(origin, target, sprite, amountToSpawn, onOneArrivedAction, onLastArrivedAction).Play();
        else
            onLastArrivedAction?.Invoke();
    }

    /// <param name="target">The icon of the currency's top canvas, if none.</param>
    public void Spawn(
        Transform origin, CurrencyType currency, ulong gain, float? minLifeTime = null, float? maxLifeTime = null,
        int? amountToSpawn = null, Transform? target = null, Action? onOneArrivedAction = null, Action? onLastArrivedAction = null)
    {
        if (gain == 0)
        {
            onLastArrivedAction?.Invoke();
            return;
        }

        // At least one icon, since a count of 0 would divide by zero below.
        int count = Math.Max(1, amountToSpawn ?? GetAmountToSpawnFromGain(gain));
        // A gain of 17 over 5 icons gives 3 each and 2 left over. A gain of 3 over 5 gives 0 each
        // and pays all 3 at the last.
        var (gainPerSpawn, remainingSoft) = Math.DivRem(gain, (ulong)count);
        target ??= UIManager.Instance.topCanvasesDictionary[currency].CurrencyIconRectTfm.Transform;

        var flight = CreateFlight(origin, target, GameAssets.current.currencies[currency].icon, count, OnOneArrived, OnLastArrived);
        flight.LifeTime = (minLifeTime ?? flight.LifeTime.Min, maxLifeTime ?? flight.LifeTime.Max);
        flight.Play();

        void OnOneArrived()
        {
            GameDatas.current.AddCurrency(currency, gainPerSpawn, FeedbackFlags.Everything);
            onOneArrivedAction?.Invoke();
        }

        void OnLastArrived()
        {
            if (remainingSoft != 0)
                GameDatas.current.AddCurrency(currency, remainingSoft, FeedbackFlags.Everything);
            onLastArrivedAction?.Invoke();
        }
    }

    static int GetAmountToSpawnFromGain(ulong gain)
    {
        // X is a count of icons and Y the gain from which it applies, in rising order, as
        // TakeWhile stops at the first Y too large. With (5, 10) and (8, 100), a gain of 50 gives
        // 5 icons, and a gain of 7 reaches neither and gives 7.
        var steps = GameConfig.current.ui.amountToSpawnPerGainArray;
        int reached = steps.TakeWhile(step => step.Y <= gain).Count();
        return reached == 0 ? (int)gain : (int)steps[reached - 1].X;
    }

    UIParticles CreateFlight(Transform origin, Transform target, Sprite? sprite, int count, Action? onOneArrived, Action? onLastArrived)
    {
        var flight = m_flyToTargetParticleTemplate.Instantiate(Transform);
        (flight.Sprite, flight.Emitter, flight.Attractor, flight.BurstCount) = (sprite, origin, target, count);
        flight.ParticleFinished += onOneArrived;
        flight.LastParticleFinished += onLastArrived;
        flight.Stopped += flight.Owner.Destroy;
        return flight;
    }
}
