/*
 * Builds the tour's shots, pairing each name with a condition and a timing, for a Photographer
 * that tests the conditions frame by frame and takes each shot once. All gathers the groups into a
 * list at once, but the conditions read the game, the open popup and the player's sight only when
 * called. Shots made by Screen hold the player still until they are taken; the others let the play
 * run on, so their later frames show what has happened since.
 */
using Korvel.Content;
using Korvel.Tasking;
using Korvel.UI;

namespace Korvel.Playtest;

/// <summary>The moments that the tour photographs once the game has loaded.</summary>
sealed class ShotList(TestGame game, Sight sight)
{
    static AUIPopup? Popup => UIManager.Instance.activePopup;

    static bool IsViewClear => Popup is null && !FadeManager.IsFading;

    /// <summary>
    /// Territory 2, for example, can be photographed as unconquered while this is 2, and as calm
    /// once it is 3.
    /// </summary>
    int Front => game.Datas.currentTerritoryIndex;

    public IEnumerable<Shot> All() => [.. Tutorials(), .. Popups(), .. Moments(), .. Strips(), .. Territories()];

    static Shot Screen(string name, Func<bool> when, float after = 0.9f) => new(name, when, after) { Pauses = true };

    /// <summary>
    /// Waits for a button that can be pressed, not just for the popup to appear. With no popup open
    /// the pattern fails on null and gives false.
    /// </summary>
    static bool OffersContinue<T>() where T : AEndPopup => Popup is T { m_continueBtn: { AcceptsInput: true, IsInReach: true } };

    static bool IsMonster(Entity enemy) => enemy.actor is EnemyActorEM { GetEnemyType: EnemyActorEM.EnemyType.MONSTER_CAC };

    /// <summary>
    /// The button and weapon shots both wait for a pointed control, and the popup that is open
    /// tells them apart. The turret upgrade is taken only while the hero is at least 3 units from
    /// the circle he is led to.
    /// </summary>
    Shot[] Tutorials() =>
    [
        Screen("tutorial-first-turret", () => IsViewClear),
        new("tutorial-fight-zone", () => sight.FightZone is not null && Tutorial.FirstTurret.IsFinished, After: 0.7f),
        Screen("tutorial-phalanx", () => Popup is StopMovingPopup),
        new("tutorial-upgrade-turret", () => Front > 1 && sight.GuidedPayment is { } zone && !IsNear(zone.Transform.Position, 3)),
        Screen("tutorial-upgrade-button", () => sight.PointedControl is not null && Popup is null),
        Screen("tutorial-upgrade-weapon", () => sight.PointedControl is not null && Popup is PlayerUpgradePopup),
    ];

    /// <summary>
    /// The first win popup satisfies popup-win, which is then off the list; popup-win-last holds
    /// out for the one that ends the campaign.
    /// </summary>
    Shot[] Popups() =>
    [
        Screen("popup-win", OffersContinue<WinPopup>),
        Screen("popup-win-last", () => sight.IsCampaignOver && OffersContinue<WinPopup>()),
        Screen("popup-lose", OffersContinue<LosePopup>, after: 1.5f),
        Screen("popup-upgrades", () => Front == 3 && sight.IsFighting && Popup is PlayerUpgradePopup),
        Screen("popup-upgrades-late", () => Front == 5 && sight.WavesLeft <= 3 && Popup is PlayerUpgradePopup),
    ];

    /// <summary>
    /// Most conditions catch the start of an event, and After moves the picture on into it. The
    /// condition need not still hold by then.
    /// </summary>
    Shot[] Moments() =>
    [
        new("paying", () => sight.GuidedPayment is { } zone && Sight.PriceOf(zone) is > 0 and < 5),
        new("gate-opening", () => sight.IsFighting, After: 0.35f),
        new("phalanx", () => IsViewClear && !game.Map.phalange.isDespawned && IsEnemyWithin(3), After: 0.4f),
        new("phalanx-late", () => Front == 5 && IsViewClear && !game.Map.phalange.isDespawned && IsEnemyWithin(3), After: 0.4f),
        new("monster", () => IsViewClear && sight.Enemies.Any(enemy => IsMonster(enemy) && IsNear(enemy.Transform.Position, 6))),
        Screen("turret-stats", () => Front == 2 && IsViewClear && ShowsTurretStats(), after: 0.5f),
        new("wave-banner", () => game.Datas.currentWaveIndex > 0, After: 0.9f),
        new("base-walk", () => Front == 2 && sight.IsBaseMoving && sight.Base.Z > MapLayout.Campaign.Territories[1].South - 8),
        new("base-collapse", () => game.BaseHealth.isDead, After: 1.6f),
    ];

    /// <summary>
    /// A strip spans (Frames - 1) * SecondsApart from its first frame: strip-collapse runs from 1.1
    /// s to 1.1 + 7 * 0.12 = 1.94 s after the base's death.
    /// </summary>
    Shot[] Strips() =>
    [
        CloseUp("strip-walk", () => sight.ConquerZone is not null && game.Hero.movement!.IsMoving(), after: 0.4f, secondsApart: 0.05f),
        CloseUp("strip-throw", () => Front == 2 && game.Hero.shootingController!.isShooting, after: 0.5f, secondsApart: 0.06f),
        CloseUp("strip-hero-death", () => game.Hero.health!.isDead, after: 0, secondsApart: 0.12f),
        EnemyDeath(),
        new("strip-gate", () => Front == 2 && sight.IsFighting) { Frames = 8, SecondsApart = 0.3f },
        new("strip-conquest", () => Front == 3) { Frames = 8, SecondsApart = 0.3f },
        new("strip-collapse", () => game.BaseHealth.isDead, After: 1.1f) { Frames = 8, SecondsApart = 0.12f },

        // From the tap on "Try again" until the screen is clear again, over the cover's closing, the restart and its opening.
        new("strip-restart", () => Popup is LosePopup && FadeManager.IsFading) { Frames = 10, SecondsApart = 0.4f },
    ];

    IEnumerable<Shot> Territories()
    {
        foreach (var territory in MapLayout.Campaign.Territories)
        {
            // Declared inside the loop, so that each condition captures its own territory's index
            // although it runs long after the loop has ended.
            int index = territory.Index;
            yield return new($"territory-{index}-calm", () => Front == index + 1 && IsViewClear && !sight.IsBaseMoving
                && sight.Hero.Z > territory.South + 19);
            // The home territory gets the calm shot alone.
            if (territory.IsHome)
                continue;

            yield return new($"territory-{index}-unconquered", () => Front == index && sight.WavesLeft == 0
                && IsNear(territory.ConquerZone, 4.5f));
        }
    }

    /// <summary>
    /// The point is read again for each frame, so the square follows the hero as he moves.
    /// </summary>
    Shot CloseUp(string name, Func<bool> when, float after, float secondsApart) =>
        new(name, when, after) { Frames = 12, SecondsApart = secondsApart, CloseUpOf = () => sight.Hero };

    Shot EnemyDeath()
    {
        // Shared by the condition, which sets it, and the crop, which reads it. The condition is
        // not called again once it has held, so the whole strip stays on the spot where the enemy
        // fell, and the crop, used only after that, finds a value.
        Vector3? place = null;
        return CloseUp("strip-enemy-death", HasOneFallen, after: 0, secondsApart: 0.1f) with { CloseUpOf = () => place!.Value };

        // While no enemy is dead the lookup gives null, which both clears the place and keeps the
        // shot waiting.
        bool HasOneFallen() =>
            Front == 2 && (place = sight.Enemies.FirstOrDefault(enemy => enemy.health!.isDead)?.Transform.Position) is not null;
    }

    /// <summary>
    /// Measured in all three dimensions, so a difference in height counts too.
    /// </summary>
    bool IsNear(Vector3 point, float distance) => Vector3.Distance(sight.Hero, point) < distance;

    bool IsEnemyWithin(float distance) => sight.Enemies.Any(enemy => IsNear(enemy.Transform.Position, distance));

    bool ShowsTurretStats() => !game.Hero.movement!.IsMoving()
        && sight.Home.Owner.GetAllInChildren<TurretStatDisplayPopup>().Exists(stats => stats.m_rtv.IsVisible);
}
