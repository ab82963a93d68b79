using Korvel.Content;

namespace Korvel.Tests;

public class MapLayoutTests
{
    const float ZoneRadius = 1.2f;
    const float TurretRadius = 1;
    const float HalfRoad = MapLayout.RoadWidth / 2;

    static readonly IReadOnlyList<TerritoryLayout> Territories = MapLayout.Campaign.Territories;

    public static TheoryData<int> EveryTerritory => [.. Enumerable.Range(0, Territories.Count)];

    [Fact]
    public void The_campaign_is_six_different_territories_with_two_to_four_turret_sites_each()
    {
        Assert.Equal(6, Territories.DistinctBy(territory => territory.Theme).Count());
        Assert.All(Territories, territory => Assert.InRange(territory.TurretSites.Count, 2, 4));
        Assert.All(MapLayout.Campaign.TurretSites, site => Assert.Equal(site.Prices.Order(), site.Prices));
    }

    [Fact]
    public void A_new_players_ten_coins_buy_the_first_turret()
    {
        var first = Assert.Single(Territories[0].TurretSites, site => site.Tutorial == TurretTutorial.Build);

        Assert.InRange(first.Prices[0], 1, 10);
    }

    [Theory, MemberData(nameof(EveryTerritory))]
    public void Nothing_stands_in_the_road_and_the_road_keeps_clear_of_the_shore(int index)
    {
        var territory = Territories[index];

        Assert.All(territory.SampleRoad(1), point => Assert.True(territory.Contains(point.Position, margin: HalfRoad + 2)));
        Assert.All(territory.TurretSites, site =>
        {
            Assert.InRange(territory.DistanceToRoad(site.Turret), HalfRoad + TurretRadius + 0.6f, 5);
            Assert.InRange(territory.DistanceToRoad(site.Zone), HalfRoad + ZoneRadius, 6);
        });
        Assert.All(territory.Shelters, shelter =>
        {
            Assert.InRange(territory.DistanceToRoad(shelter.Position), HalfRoad + ShelterLayout.Radius + 0.6f, 9);
            Assert.InRange(territory.DistanceToRoad(shelter.Door), 0, 4);
            Assert.All(territory.Shelters, other =>
                Assert.True(Vector3.Distance(shelter.Door, other.Position) > ShelterLayout.Radius + ShelterLayout.SpawnRadius));
        });
    }

    [Theory, MemberData(nameof(EveryTerritory))]
    public void The_things_on_conquered_ground_do_not_overlap_or_hide_each_other(int index)
    {
        var territory = Territories[index];
        List<(Vector3 At, float Radius)> things =
        [
            (territory.Base, 3.2f),
            (territory.Spawn, 0.6f),
            .. territory.TurretSites.SelectMany(site => new[] { (site.Turret, TurretRadius), (site.Zone, ZoneRadius) }),
            .. Territories.Skip(index + 1).Take(1).Select(next => (next.FightZone, 1.6f)),
        ];

        Assert.All(things, thing => Assert.All(things.Where(other => other != thing), other =>
            Assert.True(Vector3.Distance(thing.At, other.At) > thing.Radius + other.Radius, $"{thing} touches {other}")));

        // The camera looks north, so a turret would hide a zone behind it.
        Assert.All(territory.TurretSites, site => Assert.True(site.Zone.Z < site.Turret.Z));
    }

    [Theory]
    [InlineData("[0, 26.5], [0, 30]]", "[0, 26.5], [1, 30]]", "entry 1 (Olive Grove), field \"road\"")]
    [InlineData("\"GroveEast\"", "\"MeadowEast\"", "entry 1 (Olive Grove), turretSites 1, field \"key\"")]
    [InlineData("\"base\": [0, 6]", "\"base\": [3, 6]", "entry 0 (Home Meadow), field \"base\"")]
    [InlineData("\"at\": [-6, 27.6]", "\"at\": [-16, 27.6]", "entry 1 (Olive Grove), shelters 0, field \"at\"")]
    [InlineData(", \"tutorial\": \"build\"", "", "field \"tutorial\"")]
    public void A_map_that_could_not_be_played_fails_to_load(string right, string wrong, string named)
    {
        string json = Table.TextOf(MapLayout.FileName).Replace(right, wrong);

        Assert.Contains(named, Assert.Throws<TableException>(() => MapLayout.Parse(json)).Message);
    }
}
