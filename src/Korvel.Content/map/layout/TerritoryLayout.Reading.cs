namespace Korvel.Content;

// Reading an entry, and the rules without which it could not be played.
public sealed partial class TerritoryLayout
{
    const float HalfRoad = MapLayout.RoadWidth / 2;

    /// <summary>The room that a crowd needs between the road and anything solid.</summary>
    const float Verge = 0.6f;

    const float BaseRadius = 3.2f, SpawnRadius = 0.6f, FightZoneRadius = MapZones.Radius;

    /// <summary>What stands on the ground once it is conquered.</summary>
    readonly List<(string Name, Vector3 At, float Radius)> claims = [];

    readonly List<(string Name, Vector3 At)> turrets = [];

    /// <param name="Turret">Where the turret that it builds or upgrades stands.</param>
    readonly List<(string Name, Vector3 At, Vector3 Turret, bool Builds)> circles = [];

    /// <param name="earlier">The territories to the south of this one.</param>
    /// <param name="fights">Where the hero fights and walks to a fight, in these territories.</param>
    internal TerritoryLayout(TableEntry entry, IReadOnlyList<TerritoryLayout> earlier, FightGround fights)
    {
        var previous = earlier.LastOrDefault();
        Index = earlier.Count;
        Name = entry.Text("name");
        entry.Require(earlier.All(other => other.Name != Name), "name", "is taken");
        Theme = entry.Choice<Theme>("theme");
        South = previous?.North ?? 0;
        North = South + entry.Number("length", min: 10);

        WestShore = ReadLine(entry, "westShore", previous?.WestShore[^1]);
        EastShore = ReadLine(entry, "eastShore", previous?.EastShore[^1]);
        var road = ReadLine(entry, "road", previous?.RoadEnd);
        (Gate, RoadEnd, Road) = (road[0], road[^1], new SplinePath(road));
        foreach (var (at, _, _) in SampleRoad(spacing: 1))
            entry.Require(Contains(at, HalfRoad + 2), "road", $"must keep {HalfRoad + 2} from the shores, near z = {at.Z - South:0}");

        Base = ReadPlace(entry, "base");
        entry.Require(DistanceToRoad(Base) < 0.25f, "base", "must lie on the road");
        Claim(entry, "base", "the base", Base, BaseRadius);
        Spawn = ReadPlace(entry, "spawn");
        Claim(entry, "spawn", "the spawn", Spawn, SpawnRadius);

        if (previous is not null)
        {
            FightZone = InWorld(entry.Point("fightZone"));
            entry.Require(previous.Contains(FightZone), "fightZone", "must lie in the territory to the south");
            previous.Claim(entry, "fightZone", "the fight zone", FightZone, FightZoneRadius);
            ConquerZone = ReadPlace(entry, "conquerZone");
            MarkFights(entry, previous, fights);
            Shelters = entry.Entries("shelters", ReadShelter);
            entry.Require(!Shelters.Any(shelter => Shelters.Any(other => other.Blocks(shelter.Door))), "shelters",
                $"every door must lie more than {ShelterLayout.Radius + ShelterLayout.SpawnRadius} from every shelter");
        }

        HashSet<string> keys = [.. earlier.SelectMany(other => other.TurretSites).Select(site => site.Key)];
        TurretSites = entry.Entries("turretSites", site => ReadTurretSite(site, keys, fights));
    }

    /// <summary>The fight that opens this territory, and the guide line's ways to it and from it.</summary>
    void MarkFights(TableEntry entry, TerritoryLayout previous, FightGround fights)
    {
        string fight = $"the fight circle of {Name}", conquest = $"the conquest circle of {Name}";
        fights.Fight(entry, "fightZone", fight, FightZone, FightZone, FightZoneRadius);
        fights.Fight(entry, "fightZone", $"the road from the fight circle to the gate of {Name}, where the phalanx stands", FightZone, Gate,
            HalfRoad);
        fights.Fight(entry, "conquerZone", conquest, ConquerZone, ConquerZone, FightZoneRadius);

        // From beside the turtle, where a defeat or a relaunch puts him, and from where the last conquest left him.
        fights.Way(entry, "fightZone", $"the guide line from the spawn of {previous.Name} to {fight}", previous.Spawn, FightZone);
        if (!previous.IsHome)
        {
            fights.Way(entry, "fightZone", $"the guide line from the conquest circle of {previous.Name} to {fight}", previous.ConquerZone,
                FightZone);
        }
        fights.Way(entry, "conquerZone", $"the guide line from {fight} to {conquest}", FightZone, ConquerZone);

        // A relaunch after the last wave puts him beside the turtle again, and the line runs from there to the conquest, round the
        // turrets that he has built since.
        fights.WayRoundTurrets(entry, "conquerZone", $"the guide line from the spawn of {previous.Name} to {conquest}", previous.Spawn,
            ConquerZone);

        // Buying the first turret shows the first fight, and the guide line runs to it from where he paid, past what he bought.
        foreach (var site in previous.TurretSites.Where(site => site.Tutorial == TurretTutorial.Build))
        {
            string zone = previous.ZoneName(site.Key);
            fights.Way(entry, "fightZone", $"the guide line from {zone} to {fight}", site.Zone, FightZone, zone);
        }

        // A turret that stands already when the fight starts is upgraded from there. Once it is, the guide line goes back to
        // whichever of the two circles is open.
        foreach (var site in previous.TurretSites.Where(site => site.Tutorial == TurretTutorial.Upgrade))
        {
            string upgrade = previous.UpgradeName(site.Key);
            fights.Way(entry, "fightZone", $"the guide line from {fight} to {upgrade}", FightZone, site.Upgrade, upgrade);
            fights.Way(entry, "conquerZone", $"the guide line from {upgrade} to {conquest}", site.Upgrade, ConquerZone, upgrade);
        }
    }

    string ZoneName(string key) => $"the zone of {key} in {Name}";

    string UpgradeName(string key) => $"the upgrade zone of {key} in {Name}";

    Vector3 InWorld(Vector3 point) => point + Vector3.UnitZ * South;

    Vector3[] ReadLine(TableEntry entry, string field, Vector3? start)
    {
        Vector3[] line = [.. entry.Points(field, atLeast: 2).Select(InWorld)];
        entry.Require(line[0].Z == South && line[^1].Z == North, field, "must run from z = 0 to z = length");
        entry.Require(line.Zip(line.Skip(1)).All(span => span.First.Z < span.Second.Z), field, "must run north all the way");
        entry.Require(start is null || start == line[0], field, $"must start at x = {start?.X}, where the one before it ends");
        return line;
    }

    Vector3 ReadPlace(TableEntry entry, string field)
    {
        var place = InWorld(entry.Point(field));
        entry.Require(Contains(place, margin: 1), field, "must lie on the territory's ground, clear of the shore");
        return place;
    }

    Vector3 ReadRoadside(TableEntry entry, string field, float nearest, float furthest)
    {
        var place = ReadPlace(entry, field);
        float distance = DistanceToRoad(place);
        entry.Require(distance >= nearest && distance <= furthest, field,
            $"must lie {nearest:0.#} to {furthest:0.#} from the middle of the road, not {distance:0.##}");
        return place;
    }

    /// <param name="sparing">How many of the latest claims it may overlap: those of its own site.</param>
    void Claim(TableEntry entry, string field, string name, Vector3 at, float radius, int sparing = 0)
    {
        foreach (var other in claims.SkipLast(sparing))
        {
            entry.Require(Vector3.Distance(at, other.At) > radius + other.Radius, field,
                $"must lie more than {radius + other.Radius:0.#} from {other.Name}");
        }
        claims.Add((name, at, radius));
    }

    ShelterLayout ReadShelter(TableEntry shelter) => new(
        ReadRoadside(shelter, "at", nearest: HalfRoad + Verge + ShelterLayout.Radius, furthest: 9),
        ReadRoadside(shelter, "door", nearest: 0, furthest: 4));

    TurretSiteLayout ReadTurretSite(TableEntry site, HashSet<string> takenKeys, FightGround fights)
    {
        string key = site.Text("key");
        site.Require(takenKeys.Add(key), "key", "is taken; two sites would share one saved record");
        var tutorial = site.Has("tutorial") ? site.Choice<TurretTutorial>("tutorial") : TurretTutorial.None;

        var turret = ReadRoadside(site, "turret", nearest: HalfRoad + Verge + TurretSiteLayout.TurretRadius, furthest: 5);
        Claim(site, "turret", $"the turret of {key}", turret, TurretSiteLayout.TurretRadius);
        foreach (var circle in circles)
        {
            site.Require(!TurretSiteLayout.IsShadedBy(turret, circle.At), "turret", $"would hide {circle.Name} from the camera");
            site.Require(!circle.Builds || Vector3.Distance(circle.At, turret) > Vector3.Distance(circle.At, circle.Turret), "turret",
                $"must stand further from {circle.Name} than the turret that it builds, or it would seem to build this one");
        }
        turrets.Add(($"the turret of {key}", turret));
        fights.Turret(site, "turret", $"the turret of {key} in {Name}", turret);

        string zoneName = ZoneName(key), upgradeName = UpgradeName(key);
        var zone = ReadPaymentZone(site, "zone", zoneName, turret, builds: true);
        fights.Circle(site, "zone", zoneName, zone);
        var upgrade = ReadPaymentZone(site, "upgrade", upgradeName, turret, builds: false);
        fights.Circle(site, "upgrade", upgradeName, upgrade);

        // The tutorials' guide lines: to the first circle from where the hero starts, and on from it to the first upgrade.
        if (tutorial == TurretTutorial.Build)
            fights.Way(site, "zone", $"the guide line from the spawn of {Name} to {zoneName}", Spawn, zone, zoneName);
        if (tutorial == TurretTutorial.Upgrade)
            fights.Way(site, "upgrade", $"the guide line from {zoneName} to {upgradeName}", zone, upgrade, zoneName, upgradeName);

        var prices = site.Wholes("prices", min: 1, atLeast: 3);
        site.Require(prices.Count <= TurretModels.LevelCount, "prices", $"a turret has only {TurretModels.LevelCount} levels");
        var layout = new TurretSiteLayout(key, turret, zone, upgrade, prices, tutorial);

        // No other circle may show through the level panel, which floats over the site while the hero stands in its upgrade zone.
        Claim(site, "upgrade", $"the level panel of {key}", layout.PanelGround, TurretSiteLayout.PanelReach, sparing: 3);
        return layout;
    }

    /// <param name="builds">Whether it builds the turret, and so must lie nearer to it than to any other.</param>
    Vector3 ReadPaymentZone(TableEntry site, string field, string name, Vector3 turret, bool builds)
    {
        var zone = ReadRoadside(site, field, nearest: HalfRoad + TurretSiteLayout.ZoneRadius, furthest: 6);
        site.Require(zone.Z < turret.Z, field, "must lie south of its turret, which would hide it from the camera");
        foreach (var other in turrets)
        {
            site.Require(!TurretSiteLayout.IsShadedBy(other.At, zone), field, $"must not lie just north of {other.Name}, which would hide it");
            site.Require(!builds || Vector3.Distance(zone, other.At) >= Vector3.Distance(zone, turret), field,
                $"must lie nearer its own turret than {other.Name}, or it would seem to build that one");
        }

        // Its own build circle included: the next level's circle appears as soon as the turret stands.
        foreach (var other in circles)
        {
            site.Require(Vector3.Distance(zone, other.At) >= TurretSiteLayout.UpgradeStep, field,
                $"must lie {TurretSiteLayout.UpgradeStep:0.#} or more from {other.Name}, or a hero who stays in one would pay in the other");
        }
        circles.Add((name, zone, turret, builds));

        // A building may cover the edge of a ring, but no more.
        const float Apart = ShelterLayout.Radius + TurretSiteLayout.ZoneRadius * 3 / 4;
        site.Require(Shelters.All(shelter => Vector3.Distance(zone, shelter.Position) > Apart), field,
            $"must lie more than {Apart:0.#} from every shelter, whose building would cover it");
        Claim(site, field, name, zone, TurretSiteLayout.ZoneRadius);
        return zone;
    }
}
