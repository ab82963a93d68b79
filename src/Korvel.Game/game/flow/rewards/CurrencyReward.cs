/*
 * Pays out a fixed amount of one currency, through a flight across the UI or directly into the
 * save, and takes its name and pictures from that currency's asset.
 */
namespace Korvel;

public class CurrencyReward : ARewardAsset
{
    internal CurrencyType m_currency = CurrencyType.Unknown;
    internal ulong m_amount = 10;

    private Currency Currency => GameAssets.current.currencies[m_currency];

    public override string GetDisplayName() => $"{m_amount} {Currency.name}";

    public override Sprite? GetDisplaySprite() => Currency.icon;

    public override Sprite? GetDisplaySpriteOutline() => Currency.outline;

    public override Template<CurrencyModel>? GetModel() => Currency.model;

    public override void GiveReward(Action? onRewardReceived, Transform? originTfm)
    {
        if (originTfm.Exists())
        {
            // The callback goes along with the flight, for its last arrival, so a caller must not
            // count on it having run when this method returns.
            UI.UIFlyToTargetManager.Instance.Spawn(originTfm, m_currency, m_amount, onLastArrivedAction: onRewardReceived);
            return;
        }

        GameDatas.current.AddCurrency(m_currency, m_amount, FeedbackFlags.Everything);
        onRewardReceived?.Invoke();
    }
}
