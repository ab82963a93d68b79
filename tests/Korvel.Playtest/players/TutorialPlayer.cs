namespace Korvel.Playtest;

/// <summary>
/// Plays as a new player does: fights on the road where it started the fight, and buys what the tutorials lead it to. Before the
/// hero's upgrades are shown, a turret is all there is to buy, so where no guide line shows it builds the cheapest one in view,
/// one in each territory, and lets the guide lead it on from there. Once the upgrades are shown, it spends all it earns on them,
/// until the fight goes against it: after a defeat, or once it has seen the gauge of the base's health fall below half in a
/// fight, it builds turrets too, as the sensible player does. Where the guide line leads, it walks along the line.
/// </summary>
public sealed class TutorialPlayer(TestGame game, int seed = 0) : SensiblePlayer(game, seed, keepsToRoad: true)
{
    const float BaseInDanger = 0.5f;

    bool hasSeenBaseInDanger;

    bool HasLearned => DefeatsSeen > 0 || hasSeenBaseInDanger;

    protected override Vector3? ChooseGoal()
    {
        hasSeenBaseInDanger |= UpgradesButton.Owner.IsActive && Sight.IsFighting && Sight.BaseHealthShare < BaseInDanger;
        return Sight.AlongGuide(base.ChooseGoal());
    }

    protected override CurrenciesUnlockerInteractable? ChooseTurret()
    {
        if (UpgradesButton.Owner.IsActive && HasLearned)
            return base.ChooseTurret();
        if (Sight.GuidedPayment is { } guided && Sight.IsForSale(guided))
            return guided;
        if (UpgradesButton.Owner.IsActive || Sight.TurretSites().Any(site => site.m_turretStructure.Owner.IsActive))
            return null;

        return CheapestTurretInView();
    }
}
