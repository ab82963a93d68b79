using Korvel.UI;

namespace Korvel.Playtest;

/// <summary>Follows the guide line, stands by the road among its turrets, and buys the cheapest thing as soon as it can.</summary>
public class SensiblePlayer : ScriptedPlayer
{
    /// <summary>An enemy this near is no time to go shopping.</summary>
    const float AlarmDistance = 8;

    readonly Sentry sentry;

    /// <summary>The lowest price seen on the last visit to the upgrade popup. Nothing at first, so that it has a look.</summary>
    ulong upgradePrice;

    public SensiblePlayer(TestGame game, int seed = 0) : this(game, seed, keepsToRoad: false)
    {
    }

    protected SensiblePlayer(TestGame game, int seed, bool keepsToRoad) : base(game, seed) => sentry = new(Sight, Dice, keepsToRoad);

    protected static KorvelButton UpgradesButton => UIManager.Instance.GetPanel<GamePanel>().PlayerStatButton;

    ulong LowestUpgradePrice => UpgradesButton.Owner.IsActive ? upgradePrice : ulong.MaxValue;

    protected override Vector3? ChooseGoal()
    {
        if (Sight.IsCampaignOver)
            return null;
        if (Sight.ConquerZone is { } conquerZone)
            return conquerZone;

        if (Sight.Enemies.All(enemy => enemy.Transform.Position.Z > Sight.Hero.Z + AlarmDistance))
        {
            var turret = ChooseTurret();
            if (turret is not null && Sight.PriceOf(turret) <= Math.Min(Sight.Coins, LowestUpgradePrice))
                return turret.Transform.Position;
            if (LowestUpgradePrice <= Sight.Coins)
            {
                // The popup is read standing still, which would pay into a circle underfoot.
                if (Sight.Clear(null, Sight.Hero) is { } offCircle)
                    return offCircle;
                Tap(UpgradesButton);
                return null;
            }
        }

        return Sight.IsFighting ? sentry.ChoosePost() : Sight.FightZone;
    }

    protected override UIControl? ChoosePurchase(PlayerUpgradePopup popup)
    {
        var cheapest = popup.Owner.GetAllInChildren<UpgradeInfoBtnGroup>()
            .Where(offer => !offer.IsMaxedOut)
            .MinBy(offer => offer.GetCurrentCost());
        upgradePrice = cheapest?.GetCurrentCost() ?? ulong.MaxValue;

        bool prefersTurret = ChooseTurret() is { } turret && Sight.PriceOf(turret) <= upgradePrice;
        return cheapest is { CanUpgrade: true } && !prefersTurret ? cheapest.m_upgradeBtn : null;
    }

    // Turrets stay behind when the base moves on, so only those ahead of it are of use, and only while there are waves to come.
    protected virtual CurrenciesUnlockerInteractable? ChooseTurret()
    {
        if (Sight.GuidedPayment is { } guided && Sight.IsForSale(guided))
            return guided;
        if (Sight.WavesLeft == 1 && Sight.IsFighting && UpgradesButton.Owner.IsActive)
            return null;

        return CheapestTurretInView();
    }

    protected CurrenciesUnlockerInteractable? CheapestTurretInView() =>
        Sight.TurretSites().SelectMany(site => site.m_turretCurrenciesInteractable).Where(Sight.IsForSale).MinBy(Sight.PriceOf);
}
