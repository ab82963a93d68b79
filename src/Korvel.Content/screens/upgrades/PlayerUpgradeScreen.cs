/*
 * Builds the popup that upgrades the hero and the weapon. Build stacks a stage and two
 * UpgradeCards on a panel; HeroStats and WeaponStats fill the foot of a card through Tiles and
 * Animate; Wire then adds the components that tie levels, figures, icon and buttons together. The
 * tiles must be on a card before Wire runs, because its flash has to cover them, and the argument
 * order in Build sees to that.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>The hero and his weapon on show, over a card for each.</summary>
static class PlayerUpgradeScreen
{
    /// <summary>
    /// Holds the medallion above and the tiles below: 24 + 160 from the top and 184 + 24 from the
    /// bottom leave 18 between them.
    /// </summary>
    const float CardHeight = 410;

    /// <summary>
    /// Rises from 0.25 to 0.85 within the first 0.3, then takes the other 0.7 for the last 0.15.
    /// </summary>
    static readonly Curve QuickFade = Curve.Smooth((0, 0.25f), (0.3f, 0.85f), (1, 1));

    public static PlayerUpgradePopup Build(SceneObject parent)
    {
        var frame = new PopupFrame(parent, nameof(PlayerUpgradePopup));
        var panel = frame.Body.Panel("Panel", At.Centre(1000, 1560, y: -90));
        // The sunburst at x -150 and the glow at 200 sit behind hero and weapon; the sparkle
        // bursts below use the same offsets.
        var stage = UpgradeStage.View.Show(panel, At.Top(UpgradeCard.Width, 500, y: -105), Tone.Blue, sky =>
        {
            sky.Sunburst(Color.White.WithAlpha(0.3f), At.Centre(1300, 1300, x: -150));
            sky.Icon(Sprites.Glow, At.Centre(480, 480, x: 200, y: 20), Tone.Gold.Light.WithAlpha(0.8f));
        });
        panel.Ribbon("Upgrades", Tone.Gold, width: 560);

        // The stage ends at 105 + 500 = 605, the first card runs from 630 to 1040 and the second
        // from 1065 to 1475, so 85 of the panel's 1560 are left at the foot.
        var hero = new UpgradeCard(panel, "Player", Tone.Blue, At.Top(UpgradeCard.Width, CardHeight, y: -630));
        var weapon = new UpgradeCard(panel, "Weapon", Tone.Red, At.Top(UpgradeCard.Width, CardHeight, y: -1065));
        return frame.Finish(new PlayerUpgradePopup
        {
            m_closeButton = panel.CloseButton("CloseUpgradesButton"),
            m_upgradeWeaponBtn = weapon.Buy,
            m_upgradesInfoDisplay =
            [
                Wire(hero, "PlayerStats", HeroLevels.OfHero(), HeroStats(hero),
                    stage.SparkleBurst(At.Centre(160, 280, x: -150), count: 26)),
                Wire(weapon, "WeaponStats", HeroLevels.OfWeapon(), WeaponStats(weapon),
                    stage.SparkleBurst(At.Centre(80, 280, x: 200), count: 26)),
            ],
        });
    }

    /// <summary>
    /// The tiles are taken by position, so the order of the captions must match the indices below.
    /// </summary>
    static UpgradeInfoPlayerStatsDisplay HeroStats(UpgradeCard card)
    {
        var tiles = Tiles(card, ("Health", Sprites.Heart), ("Critical %", Sprites.Critical), ("Phalanx", Sprites.Shield));
        var stats = new UpgradeInfoPlayerStatsDisplay();
        Animate(stats, tiles);
        (stats.m_currentHPText, stats.m_deltaHPText) = (tiles[0].Value, tiles[0].Gain);
        (stats.m_currentCritText, stats.m_deltaCritText) = (tiles[1].Value, tiles[1].Gain);
        (stats.m_currentPhalangeText, stats.m_deltaPhalangeText) = (tiles[2].Value, tiles[2].Gain);
        return stats;
    }

    static UpgradeInfoWeaponStatsDisplay WeaponStats(UpgradeCard card)
    {
        var tiles = Tiles(card, ("Damage", Sprites.Sword), ("Shots a second", Sprites.FireRate));
        var stats = new UpgradeInfoWeaponStatsDisplay();
        Animate(stats, tiles);
        (stats.m_currentDmgText, stats.m_deltaDmgText) = (tiles[0].Value, tiles[0].Gain);
        (stats.m_currentFireRateText, stats.m_deltaFireRateText) = (tiles[1].Value, tiles[1].Gain);
        return stats;
    }

    /// <summary>
    /// Both arrays get one entry for each tile, in the order of the tiles.
    /// </summary>
    static void Animate<T>(AUpgradeInfoStatsDisplay<T> stats, Tile[] tiles) where T : LevelConfig
    {
        stats.m_rectAnimationArray = [.. tiles.Select(tile => tile.Bounce)];
        stats.m_statRTVArray = [.. tiles.Select(tile => tile.Entrance)];
    }

    static Tile[] Tiles(UpgradeCard card, params (string Caption, Sprite Icon)[] stats)
    {
        const float Gap = 16;
        // Spreads the tiles between the margins: three get (880 - 48 + 16) / 3 - 16, about 266.7,
        // and two get 408. One Gap is added first because each tile, the last too, has one taken
        // off.
        float width = (UpgradeCard.Width - 2 * UpgradeCard.Margin + Gap) / stats.Length - Gap;
        return [.. stats.Select((stat, index) =>
        {
            var at = At.BottomLeft(width, 184, UpgradeCard.Margin + index * (width + Gap), UpgradeCard.Margin);
            var tile = card.Root.Shape(stat.Caption, UIColors.Night, at, corner: 26, outline: 5).Owner;
            tile.Label(stat.Caption, TypeSize.Caption, At.Top(width - 24, 46, y: -12)).Color = UIColors.Hollow;
            var icon = tile.Icon(stat.Icon, At.Centre(104, 104, x: -62, y: -24));
            var figures = tile.Column("Figures", At.Centre(120, 110, x: 58, y: -24), spacing: 0);
            var value = figures.Label("", 56, At.Centre(120, 58));
            var gain = figures.Label("", 42, At.Centre(120, 48));
            gain.Color = Tone.Green.Light;
            return new Tile(value, gain, icon.Owner.Bounces(0.4f), figures.SpringsIn(delay: 0.06f * index));
        })];
    }

    static UpgradeInfoDisplay Wire(
        UpgradeCard card, string saveKey, AUpgradeInfo levels, AUpgradeInfoElementDisplay stats, UIParticles onStage)
    {
        var root = card.Root;
        // The mask keeps the white inside the card's rounded corners. Flash is added after the
        // card's content and before the icon's sparkles, so it covers the one and stays under the
        // other.
        var flash = root.Shape("Flash", Color.Clear, At.Fill(), corner: 32).Owner;
        flash.Add<UIMask>();
        return root.Add(new UpgradeInfoDisplay
        {
            m_currencyUnlocker = root.Add(new CurrencyUnlocker { key = saveKey }),
            m_upgradeInfo = levels,
            m_onUpgradePSArray = [onStage],
            m_whiteAdditiveImg = flash.Box("White", At.Fill()).Add(new UIImage { Color = Color.White.WithAlpha(0) }),
            m_whiteAddFadeCurve = QuickFade,
            m_upgradeDisplayElementList =
            [
                root.Add(new UpgradeInfoIconDisplay
                {
                    m_iconImg = card.Icon,
                    m_rectAnimation = card.IconBounce,
                    m_particleSystem = card.IconSparkles(),
                }),
                root.Add(new UpgradeInfoNameDisplay { m_text = card.Title }),
                root.Add(new UpgradeInfoLevelDisplay { m_text = card.Level, m_rectAnimation = card.LevelBounce }),
                root.Add(stats),
                root.Add(new UpgradeInfoBtnGroup
                {
                    m_upgradeBtn = card.Buy,
                    m_upgradeRVBtn = card.Video,
                    m_maxedOutContainer = card.MaxedOut,
                }),
            ],
        });
    }

    /// <summary>
    /// Bounce moves the icon and Entrance the figures, so the two do not drive the same object.
    /// </summary>
    sealed record Tile(TextLabel Value, TextLabel Gain, UIRectAnimation Bounce, AUIRectVisibility Entrance);
}
