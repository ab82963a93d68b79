/*
 * Builds one turret site by hand in the small game of Marketplace and follows its record, payment
 * points, weapon and popup through buying, restarting and unusual set-ups. BuildSite must come
 * first, since the properties read from the site it stores, and again after a relaunch, when the
 * saved record is met by a new site. The three levels cost 50, 120 and 200, or 370 in all, and
 * both payment circles lie at the origin, so an actor who enters and stays can buy them one after
 * another.
 */
using Korvel.Content;

namespace Korvel.Tests;

public class TurretSiteTests : Marketplace
{
    TurretObject site = null!;

    UnlockableSavedInfos Record => Game.Datas.unlockableSavedInfosDictionary["Site"];

    /// <summary>
    /// What is left to pay for the next level, and 0 when the record holds no entry for soft
    /// currency.
    /// </summary>
    ulong Owed => Record.CurrentCosts.GetValueOrDefault(CurrencyType.SoftCurrency);

    CurrenciesUnlockerInteractable[] Points => site.m_turretCurrenciesInteractable;

    /// <summary>
    /// Null until the first level is built.
    /// </summary>
    Weapon? Weapon => site.m_turretStructure.linkedEntity.weaponHolder!.EquipedWeapon;

    TurretStatDisplayPopup Popup => site.m_turretStructure.m_statDisplayPopup;

    /// <summary>The levels whose payment points can be seen or paid at.</summary>
    IEnumerable<ulong> OnOffer => Points
        .Where(point => point.m_visual.Owner.IsActive || point.m_interactionZone.Owner.IsActive).Select(point => point.interactLevel);

    [Fact]
    public void Standing_with_enough_coins_buys_one_level_after_another_up_to_the_last()
    {
        BuildSite();
        // The three levels cost 370 together, so 30 must be left at the end.
        Coins = 400;
        var events = new List<string>();
        Record.onStateChanged += state => events.Add($"{state}");
        Points[0].onUnlock += () => events.Add($"built at level {Record.CurrentLevel}");
        Points[0].onInteract += () => events.Add("task");
        Assert.Equal([1ul], OnOffer);
        Assert.Null(Weapon);

        Enter(Actor());
        Game.RunUntil(() => Weapon is not null);
        // The record locks again for the second level before the point announces the first, so a
        // listener of onUnlock already reads level 1.
        Assert.Equal(["Unlocked", "Locked", "built at level 1", "task"], events);
        // 400 less 50 leaves 350, and the record now asks the full 120 of the second level.
        Assert.Equal((350ul, 120ul, 10), (Coins, Owed, Weapon!.damage));
        Assert.Equal([2ul], OnOffer);
        // Damage and speed come in pairs, the present value before that of the next level. At the
        // last level there is no next, so just one of each is shown.
        Assert.Equal(["LEVEL 1", "10", "14", "1.4", "1.6"], PopupTexts());

        Game.Run(10);
        Assert.Equal((30ul, 3ul, UnlockableState.Unlocked), (Coins, Record.CurrentLevel, Record.State));
        Assert.Empty(OnOffer);
        // A single visual on the stage means that those of the lower levels are gone.
        Assert.Equal(3, Assert.Single(Stage.FindAll<TurretVisual>()).turretWeapon.level);
        Assert.Equal(["LEVEL MAX", "20", "1.8"], PopupTexts());
        Assert.Empty(Stage.FindAll<CurrencyModel>());
        Assert.Single(Game.Device.Analytics.Sent("TowerBuilt"));
        Assert.Equal(2, Game.Device.Analytics.Sent("TowerUpgrade").Count());
    }

    /// <summary>
    /// Coins fill the levels in order and the rest stays as a part payment: 95 pays 50 for the
    /// first level and 45 towards the second, which leaves 120 - 45 = 75. Likewise 171 covers 50
    /// and 120, and its last coin brings 200 down to 199.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 30)]
    [InlineData(50, 1, 120)]
    [InlineData(95, 1, 75)]
    [InlineData(171, 2, 199)]
    [InlineData(370, 3, 0)]
    public void A_restart_keeps_the_turret_and_every_coin_paid(ulong paid, int level, ulong owed)
    {
        BuildSite();
        Coins = paid;
        Enter(Actor());
        Game.Run(10);
        // Counted before the relaunch, so a turret that is merely restored must not be reported as
        // built again.
        var celebrations = Game.Device.Analytics.Sent("TowerBuilt").Count();

        Game.QuitAndRelaunch();
        BuildSite();

        Assert.Equal((level, owed), (Weapon?.level ?? 0, Owed));
        Assert.Equal(level < 3 ? [(ulong)level + 1] : [], OnOffer);
        Assert.Equal(celebrations, Game.Device.Analytics.Sent("TowerBuilt").Count());
        Assert.DoesNotContain(site.Owner.GetAllInChildren<ParticleEmitter>(), particles => particles.IsPlaying);

        // Exactly the remainder, so it buys one more level and leaves 0. At the last level nothing
        // is owed and nothing changes.
        Coins = owed;
        Enter(Actor());
        Game.Run(4);
        Assert.Equal((Math.Min(level + 1, 3), 0ul), (Weapon!.level, Coins));
    }

    [Fact]
    public void Nothing_is_paid_on_the_move_and_the_gauge_empties()
    {
        BuildSite();
        // The exact price of the first level, so any payment would show in the balance.
        Coins = 50;
        var (hero, gauge) = (Actor(), Points[0].m_visual.m_interactFill!);
        Enter(hero);
        Game.Run(0.4f);
        // The gauge is part full and no coin has been taken yet: he has to stand for a while
        // first.
        Assert.InRange(gauge.FillAmount, 0.5f, 0.9f);

        // An input makes him count as moving although he stays in the circle, so what empties the
        // gauge is the movement, not his leaving.
        hero.movement!.SetInput(Vector3.UnitX);
        Game.Run(2);
        Assert.Equal((0f, 50ul), (gauge.FillAmount, Coins));

        hero.movement.SetInput(Vector3.Zero);
        Game.Run(0.4f);
        Leave(hero);
        Assert.Equal((0f, 50ul), (gauge.FillAmount, Coins));
    }

    [Fact]
    public void The_registry_offers_the_next_level_and_the_stats_which_show_only_to_a_visitor()
    {
        BuildSite();
        Coins = 50;
        var (hero, registry) = (Actor(), InteractableManager.Instance);
        Enter(hero);
        Game.Run(3);

        // The 50 coins bought the first level, and the second is offered although he has nothing
        // left to pay with.
        Assert.Same(Points[1], registry.GetFirstAvailableTask<CurrenciesUnlockerInteractable>(hero));
        Assert.NotNull(registry.GetFirstAvailableTask<StatsDisplayInteractable>(hero));
        Assert.True(Popup.m_rtv.IsVisible);

        Leave(hero);
        Assert.False(Popup.m_rtv.IsVisible);
    }

    /// <summary>
    /// An index of -1 has the first level built without payment and puts the second on offer,
    /// unless a cap of 1 holds it back. An index of 5 yields neither a turret nor an offer.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 1, new ulong[] { 2 })]
    [InlineData(-1, 1, 1, new ulong[0])]
    [InlineData(5, -1, 0, new ulong[0])]
    public void A_site_can_be_authored_built_capped_or_hidden(int index, int cap, int level, ulong[] onOffer)
    {
        BuildSite(() =>
        {
            (Points[0].currencyUnlocker.index, Points[1].levelCap) = (index, cap);
            // Switched on by hand, so the site itself has to hide it where the second level is not
            // on offer.
            Points[1].m_visual.Owner.SetActive(true);
        });

        Assert.Equal(level, Weapon?.level ?? 0);
        Assert.Equal(onOffer, OnOffer);
    }

    [Fact]
    public void A_site_switched_off_before_it_has_its_record_works_when_it_appears()
    {
        // With no time to settle, the site is switched off before it has set itself up.
        BuildSite(settle: 0);
        site.Owner.SetActive(false);
        Game.Run(1);

        site.Owner.SetActive(true);
        Game.Run(0.5f);

        Assert.Equal([1ul], OnOffer);
        Assert.Equal(50ul, Owed);
    }

    /// <summary>
    /// Lists the level, then damage, then speed, and leaves out labels that are switched off, which
    /// is why the texts at the last level are fewer.
    /// </summary>
    IEnumerable<string> PopupTexts() => new[] { Popup.m_levelText }.Concat(Popup.m_dmgTextArray).Concat(Popup.m_speedTextArray)
        .Where(label => label.Owner.IsActive).Select(label => label.Text);

    void BuildSite(Action? author = null, float settle = 0.5f)
    {
        var root = new SceneObject("Site");
        // Offsets of -3 along Z bring the circles back from here to the origin.
        root.Transform.Position = new(0, 0, 3);
        // Both circles lie at the origin, where one actor who stays meets every level.
        site = TurretSites.Build(root, "Site", zoneAt: new(0, 0, -3), upgradeAt: new(0, 0, -3), prices: [50, 120, 200], territory: 0);
        // The test's changes come after the site is assembled but before it is placed, so it
        // starts up with them.
        author?.Invoke();
        Stage.Place(root);
        Game.Run(settle);
    }
}
