/*
 * Checks the campaign's map in two ways. The first tests measure the shipped layout: its
 * territories and prices, and the room that the hero has around the payment circles on his ways
 * and while he stands in one. The last test spoils the map's text, one replacement at a time, and
 * expects the parser to refuse it with a message that names the place. The geometric tests collect
 * a sentence for each clash and require an empty list, so a failure tells which circles are too
 * close and by how much.
 */
using Korvel.Content;

namespace Korvel.Tests;

public class MapLayoutTests
{
    static readonly IReadOnlyList<TerritoryLayout> Territories = MapLayout.Campaign.Territories;

    [Fact]
    public void The_campaign_is_six_different_territories_with_two_to_four_turret_sites_each()
    {
        // Six entries of which two shared a theme would count as five.
        Assert.Equal(6, Territories.DistinctBy(territory => territory.Theme).Count());
        Assert.All(Territories, territory => Assert.InRange(territory.TurretSites.Count, 2, 4));
        // A list that equals its own sorted form never falls: 10, 15, 15 passes, but 10, 15, 12
        // does not.
        Assert.All(MapLayout.Campaign.TurretSites, site => Assert.Equal(site.Prices.Order(), site.Prices));
    }

    [Fact]
    public void A_new_players_ten_coins_buy_the_first_turret()
    {
        // Fails both when no site has the build tutorial and when several do.
        var first = Assert.Single(Territories[0].TurretSites, site => site.Tutorial == TurretTutorial.Build);

        // The lower bound rules out a free turret.
        Assert.InRange(first.Prices[0], 1, 10);
    }

    [Fact]
    public void The_hero_comes_back_and_walks_to_the_next_fight_clear_of_every_payment_circle()
    {
        // Measured between centres: any nearer, and the hero's body overlaps the circle.
        const float Clearance = TurretSiteLayout.ZoneRadius + Hero.Radius;
        List<(string Name, Vector3 From, Vector3 To)> ways = [];
        // Pairs each territory with the one after it. The appended null keeps the last one in,
        // which Zip would otherwise drop, so that its spawn is checked too.
        foreach (var (territory, next) in Territories.Zip(Territories.Skip(1).Append(null)))
        {
            // A way from a point to itself stands for the hero at rest where he comes back.
            ways.Add(($"the spawn of {territory.Name}", territory.Spawn, territory.Spawn));
            if (next is null)
                continue;

            // The guide line runs straight to the fight, from where a defeat or a relaunch puts him and from the conquest.
            ways.Add(($"the way from the spawn of {territory.Name}", territory.Spawn, next.FightZone));
            if (!territory.IsHome)
                ways.Add(($"the way from the conquest of {territory.Name}", territory.ConquerZone, next.FightZone));
        }

        // Each way is held against the circles of the whole campaign, since a straight line to the
        // next fight can pass sites of either territory.
        var crossings = from way in ways
                        from site in MapLayout.Campaign.TurretSites
                        from circle in (Vector3[])[site.Zone, site.Upgrade]
                        let distance = DistanceToSegment(circle, way.From, way.To)
                        where distance < Clearance
                        select $"{way.Name} passes {distance:0.00} from a circle of {site.Key}";
        Assert.Empty(crossings);
    }

    [Fact]
    public void A_hero_who_stays_in_one_payment_circle_stands_clear_of_every_other()
    {
        // A circle takes him from the moment that his feet touch its ring, and he may stop anywhere in the circle that he paid in,
        // such as the build circle, beside which the next level's then appears.
        const float Reach = TurretSiteLayout.ZoneRadius + Hero.FeetReach;
        // Both circles of a site are listed, so that a site's build circle is also compared with
        // its own upgrade circle.
        var circles = (from territory in Territories
                       from site in territory.TurretSites
                       from circle in ((string, Vector3)[])[("build", site.Zone), ("upgrade", site.Upgrade)]
                       select (Territory: territory.Index, Name: $"the {circle.Item1} circle of {site.Key}", At: circle.Item2)).ToList();
        // The ordinal comparison of names takes each pair once and no circle with itself. A hero
        // in one circle can stand as far as Reach from its centre, so the gap is the nearest that
        // he can get to the other centre. He touches the other circle if that is within Reach
        // again, so centres must lie more than twice Reach apart. Were Reach 2, centres 3.5 apart
        // would leave a gap of 1.5 and fail, and 4.5 would leave 2.5 and pass.
        var overlaps = from one in circles
                       from other in circles
                       where one.Territory == other.Territory && string.CompareOrdinal(one.Name, other.Name) < 0
                       let gap = Vector3.Distance(one.At, other.At) - Reach
                       where gap <= Reach
                       select $"a hero in {one.Name} stands {gap:0.00} from {other.Name}";
        Assert.Empty(overlaps);
    }

    /// <summary>
    /// Finds the nearest point of the segment and measures to it. From (0, 0, 0) to (10, 0, 0), the
    /// point (4, 0, 3) has its nearest at 0.4 of the way and lies 3 off; (13, 0, 4) would be at
    /// 1.3, is clamped to the end, and lies 5 off.
    /// </summary>
    static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var span = to - from;
        // A segment of no length, such as a spawn's, would divide zero by zero; 0 makes it the
        // distance to that point.
        var along = span == Vector3.Zero ? 0 : Maths.Clamp01(Vector3.Dot(point - from, span) / span.LengthSquared());
        return Vector3.Distance(point, from + along * span);
    }

    /// <summary>
    /// Each row gives a piece of the map's text, what replaces it, and a part of the expected
    /// message. The rows lean on the map's exact wording and spacing: once a piece no longer
    /// occurs, nothing is replaced, the map loads, and the row fails for want of an exception. Some
    /// messages also quote a distance, such as 3.69, which depends on the place of the other thing
    /// as well. So a change to the map may call for a change to rows here.
    /// </summary>
    [Theory]
    [InlineData("[0, 26.5], [0, 30]]", "[0, 26.5], [1, 30]]", "entry 1 (Olive Grove), field \"road\"")]
    [InlineData("\"GroveEast\"", "\"MeadowEast\"", "entry 1 (Olive Grove), turretSites 1 (MeadowEast), field \"key\"")]
    [InlineData("\"base\": [0, 6]", "\"base\": [3, 6]", "entry 0 (Home Meadow), field \"base\"")]
    [InlineData("\"at\": [-6, 27.6]", "\"at\": [-16, 27.6]", "entry 1 (Olive Grove), shelters 0, field \"at\"")]
    [InlineData("[-2.4, 16]", "[-3.4, 16]", "field \"road\": must keep 3.6 from the shores")]
    [InlineData("\"door\": [-3.2, 25.4]", "\"door\": [-3.8, 26.4]", "field \"shelters\": every door")]
    [InlineData("\"turret\": [2.6, 20.8]", "\"turret\": [-1, 20.8]", "(MeadowEast), field \"turret\": must lie 3.2 to 5 from")]
    [InlineData("\"zone\": [0.8, 15.2]", "\"zone\": [1.4, 19.4]", "field \"zone\": must lie more than 2.2 from the turret")]
    [InlineData("\"zone\": [0.8, 15.2]", "\"zone\": [2.7, 21.6]", "field \"zone\": must lie south of its turret")]
    [InlineData("\"zone\": [-4.8, 15.4]", "\"zone\": [-3.6, 17.4]", "(RuinsWest), field \"zone\": must lie more than 3.1 from the level panel of RuinsBend")]
    [InlineData("\"zone\": [-4.8, 21.4]", "\"zone\": [-2.4, 18]", "(GroveWest), field \"zone\": must not lie just north of the turret of GroveBend")]
    [InlineData("\"zone\": [6, 24.7]", "\"zone\": [5.8, 21.6]", "(PassEast), field \"turret\": would hide the zone of PassSaddle")]
    [InlineData("\"zone\": [-4.8, 21.4]", "\"zone\": [-4.2, 20.8]", "(GroveWest), field \"zone\": must lie nearer its own turret than the turret of GroveBend")]
    [InlineData("\"upgrade\": [2.6, 18.3]", "\"upgrade\": [2.6, 17.6]", "(MeadowEast), field \"upgrade\": must lie 3.2 or more from the zone of MeadowEast")]
    [InlineData("\"upgrade\": [-3.6, 18.4]", "\"upgrade\": [-2.8, 15.8]", "(RuinsWest), field \"upgrade\": must lie 3.2 or more from the upgrade zone of RuinsBend")]
    [InlineData("\"upgrade\": [2.9, 29.2]", "\"upgrade\": [3, 29.6]", "(RuinsGate), field \"upgrade\": must lie more than 2.7 from every shelter")]
    [InlineData("\"upgrade\": [-4.6, 24.7]", "\"upgrade\": [-2.8, 24]", "entry 1 (Olive Grove), field \"fightZone\": the upgrade zone of MeadowWest in Home Meadow lies 3.69 from the fight circle of Olive Grove")]
    [InlineData("\"fightZone\": [-1.4, -3.6]", "\"fightZone\": [-1.4, -6]", "entry 4 (Pine Pass), field \"fightZone\": the upgrade zone of RuinsGate in Old Ruins lies 3.91 from the road from the fight circle to the gate of Pine Pass")]
    [InlineData("\"conquerZone\": [2.5, 12.4]", "\"conquerZone\": [0, 12.4]", "(GroveBend), field \"zone\": the zone of GroveBend in Olive Grove lies 2.18 from the conquest circle of Olive Grove")]
    [InlineData("\"zone\": [-2.1, 25.7]", "\"zone\": [-1.9, 25.7]", "entry 5 (The Citadel), field \"fightZone\": the zone of PassGate in Pine Pass lies 1.8 from the guide line from the conquest circle of Pine Pass to the fight circle of The Citadel")]
    [InlineData("\"zone\": [0.8, 15.2]", "\"zone\": [1.9, 14.9]", "entry 1 (Olive Grove), field \"fightZone\": the upgrade zone of MeadowEast in Home Meadow lies 1.24 from the guide line from the zone of MeadowEast in Home Meadow to the fight circle of Olive Grove")]
    [InlineData("\"upgrade\": [-2.7, 15.3]", "\"upgrade\": [-1.2, 15]", "entry 2 (The Dunes), field \"fightZone\": the turret of GroveBend in Olive Grove lies 0.3 from the guide line from the fight circle of The Dunes to the upgrade zone of GroveBend in Olive Grove")]
    [InlineData("\"upgrade\": [-4.8, 24.7]", "\"upgrade\": [-4.2, 24.7]", "entry 2 (The Dunes), field \"conquerZone\": the upgrade zone of GroveWest in Olive Grove lies 1.47 from the guide line from the upgrade zone of GroveBend in Olive Grove to the conquest circle of The Dunes")]
    [InlineData("\"conquerZone\": [-2.1, 11.7]", "\"conquerZone\": [-0.8, 11.7]", "entry 4 (Pine Pass), field \"conquerZone\": the upgrade zone of RuinsGate in Old Ruins lies 1.76 from the guide line from the spawn of Old Ruins to the conquest circle of Pine Pass")]
    [InlineData("[10, 15, 40]", "[10, 15, 40, 50, 60]", "(MeadowEast), field \"prices\"")]
    [InlineData(", \"tutorial\": \"build\"", "", "field \"tutorial\"")]
    public void A_map_that_could_not_be_played_fails_to_load(string right, string wrong, string named)
    {
        // Replaces every occurrence, so a piece must be long enough to hit only the entry that is
        // meant.
        string json = Table.TextOf(MapLayout.FileName).Replace(right, wrong);

        // Only this exact exception type will do, and the fragment must match in case and
        // punctuation.
        Assert.Contains(named, Assert.Throws<TableException>(() => MapLayout.Parse(json)).Message);
    }
}
