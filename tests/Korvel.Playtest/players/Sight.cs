using Korvel.Content;
using Korvel.Tasking;
using Korvel.UI;

namespace Korvel.Playtest;

/// <summary>What a person at the screen can know: what is in view now, and the lie of the land that has been walked.</summary>
public sealed class Sight(TestGame game)
{
    /// <summary>
    /// From a payment circle's middle to where the hero stands clear of it: so far that from anywhere in the circle the legs take
    /// the step, and that, stopping short of it, they stop outside.
    /// </summary>
    const float OutOfCircle = TurretSiteLayout.ZoneRadius + Legs.Strayed;

    /// <summary>A goal nearer than this is too near for the legs to take a step toward.</summary>
    const float AStep = Legs.Strayed + 0.2f;

    /// <summary>How near its middle a goal must be, to count as meant for a circle.</summary>
    const float Arrived = 0.5f;

    readonly List<Entity> enemies = [];
    readonly HashSet<string> seenSites = [];
    (Runtime?, TaskTutorialUI?) overlay;
    (Runtime?, DirectionalLine?) guideLine;
    (Runtime?, PlayerBaseHealthPin?) basePin;

    /// <summary>The living enemies that were on the screen at the last <see cref="LookAround"/>.</summary>
    public IReadOnlyList<Entity> Enemies => enemies;

    public Vector3 Hero => game.Hero.Transform.Position.Flat();

    public float HeroHealthShare => game.Hero.health!.GetCurrentHealth() / game.Hero.health.MaxHealthPoints;

    /// <summary>The radius of the circle that is drawn around the hero in a fight.</summary>
    public float WeaponRange => game.Hero.weaponHolder!.EquipedWeapon!.range;

    public Vector3 Base => game.Map.playerBase.Transform.Position.Flat();

    /// <summary>How full the gauge of the base's health is, on the pin that marks the base.</summary>
    public float BaseHealthShare => Found(ref basePin).m_circleGaugeFillImage.FillAmount;

    public ulong Coins => game.Datas.currencies[CurrencyType.SoftCurrency];

    /// <summary>The territory that the base stands in, and that the enemies come through.</summary>
    public Territory Home => game.Map.GetLastTerritoryConquered(0)!;

    public bool IsCampaignOver => game.Map.GetNextTerritoryToConquer() is null;

    /// <summary>From a conquest until the base has reached its new place.</summary>
    public bool IsBaseMoving => Vector3.Distance(Base, Home.PlayerBaseTransform.Position.Flat()) > 1;

    public Vector3? FightZone => !IsCampaignOver && game.Front.m_beginTerritoryWavesInteractable is { m_isVisible: true } zone
        ? zone.Transform.Position
        : null;

    /// <summary>Where the fight zone was seen last; it is hidden while the fight it started goes on.</summary>
    public Vector3 FightZonePlace => game.Front.m_beginTerritoryWavesInteractable.Transform.Position.Flat();

    public Vector3? ConquerZone => !IsCampaignOver && game.Front.m_conquerTerritoryInteractable is { m_canvasContainer.IsActive: true } zone
        ? zone.Transform.Position
        : null;

    /// <summary>What the wave gauge shows, the running wave included.</summary>
    public int WavesLeft => IsCampaignOver ? 0 : game.Front.TerritoryWaveManager.WaveAmount - game.Datas.currentWaveIndex;

    public bool IsFighting => WavesLeft > 0 && FightZone is null && Tutorial.FirstTurret.IsFinished && !IsBaseMoving
        && Found(ref guideLine).Target != game.Front.m_beginTerritoryWavesInteractable.Transform;

    /// <summary>The payment zone that a tutorial's guide line leads to.</summary>
    public CurrenciesUnlockerInteractable? GuidedPayment => Found(ref guideLine).Target?.Owner.Get<CurrenciesUnlockerInteractable>();

    /// <summary>The points that the guide line is drawn through, from the hero to where it leads; none while it is hidden.</summary>
    public IReadOnlyList<Vector3> GuideWay => Found(ref guideLine) is { Target: not null } line ? line.Way : [];

    /// <summary>The control that a tutorial's hand points at.</summary>
    public UIControl? PointedControl => Found(ref overlay) is { m_handHotSpotGroup.Alpha: > 0.5f, m_handHotspot.target: { } target }
        ? target.Owner.Get<UIControl>()
        : null;

    public static bool IsOnScreen(Vector3 point) => Camera.Main!.WorldToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    /// <summary>The number on the ground.</summary>
    public static ulong PriceOf(CurrenciesUnlockerInteractable payment) =>
        payment.CurrentCurrencyCost.GetValueOrDefault(CurrencyType.SoftCurrency);

    public static bool IsForSale(CurrenciesUnlockerInteractable payment) =>
        payment is { Owner.IsActive: true, IsFocused: true, State: UnlockableState.Locked };

    /// <summary>
    /// Where to stand instead of the place chosen, when that lies in a live payment circle on the screen that it was not chosen
    /// for: just outside the circle, away from its middle. Standing still pays. A goal is kept a margin clear, since he may stop
    /// short of it; where he stands already needs only to be out of the circle, or he would be sent, again and again, a step too
    /// short for his legs to take.
    /// </summary>
    public static Vector3? Clear(Vector3? goal, Vector3 hero)
    {
        var place = (goal ?? hero).Flat();
        float clearance = goal is null ? TurretSiteLayout.ZoneRadius : OutOfCircle;
        foreach (var zone in Stage.FindAll<CurrencyInteractionZone>())
        {
            var middle = zone.Transform.Position.Flat();
            if (!IsOnScreen(middle))
                continue;

            var away = place - middle;
            if (away.Length() < clearance && (goal is null || away.Length() > Arrived))
                return middle + (away == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(away)) * OutOfCircle;
        }
        return goal;
    }

    /// <summary>
    /// Where to walk, for a goal that the guide line leads to: along the line, to the first of its points that is a step away.
    /// Where it bends round something that stands, the straight way to its end would walk into that.
    /// </summary>
    public Vector3? AlongGuide(Vector3? goal)
    {
        var way = GuideWay;
        if (goal is not { } place || way.Count < 3 || Vector3.Distance(place.Flat(), way[^1].Flat()) > Arrived)
            return goal;
        return way.Skip(1).Select(point => point.Flat()).FirstOrDefault(point => Vector3.Distance(point, Hero) > AStep, place);
    }

    public void LookAround()
    {
        enemies.Clear();
        enemies.AddRange(game.LivingEnemies.Where(enemy => IsOnScreen(enemy.Transform.Position)));
        seenSites.UnionWith(Home.Owner.GetAllInChildren<TurretObject>()
            .Where(site => IsOnScreen(site.m_turretCurrenciesInteractable[0].Transform.Position))
            .Select(site => site.m_key));
    }

    /// <summary>The sites ahead of the base that have been in view. A price changes only by being paid, so it is remembered.</summary>
    public List<TurretObject> TurretSites() => Home.Owner.GetAllInChildren<TurretObject>().FindAll(site => seenSites.Contains(site.m_key));

    // What an earlier launch left behind was never destroyed, so it still passes for existing.
    T Found<T>(ref (Runtime? Run, T? Component) cached) where T : Component
    {
        if (cached.Run != game.Runtime || !cached.Component.Exists())
            cached = (game.Runtime, Stage.Find<T>(includeInactive: true));
        return cached.Component!;
    }
}
