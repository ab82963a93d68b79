/*
 * Checks the campaign's waves as loaded against the real map, and the refusal of waves that do not
 * fit it. The loaded fights are shared by the tests and sorted by territory index, on which the
 * tests of growing difficulty and of new enemies rely. The refusal test parses small tables of its
 * own instead.
 */
using Korvel.Content;

namespace Korvel.Tests;

public class WavesTests
{
    static readonly MapLayout Map = MapLayout.Campaign;
    static readonly WaveData[][] Fights = [.. Waves.Load(Map).OrderBy(fight => fight.Key.Index).Select(fight => fight.ToArray())];

    [Fact]
    public void There_are_five_ever_longer_fights_each_harder_than_the_last_and_ending_on_its_hardest_wave()
    {
        // The health of the hardest wave stands for the whole fight. It must equal that of the
        // last wave, and sorting these peaks must leave their order as it is.
        int[] hardest = [.. Fights.Select(fight => fight.Max(wave => wave.m_squadsTotalHealthPoints))];

        Assert.Equal([3, 4, 5, 6, 7], Fights.Select(fight => fight.Length));
        Assert.Equal(hardest, Fights.Select(fight => fight[^1].m_squadsTotalHealthPoints));
        Assert.Equal(hardest.Order(), hardest);
    }

    [Fact]
    public void Each_fight_brings_one_new_enemy_and_every_enemy_has_a_template()
    {
        HashSet<EnemyActorEM.EnemyType> met = [];

        // The set is carried from fight to fight, and Add is true only for a type not met before.
        // ToList runs those additions once, before the single newcomer is checked.
        Assert.All(Fights, fight => Assert.Single(
            Battalions(fight).SelectMany(battalion => battalion.battalionData.linkedSquad.enemies.Keys).Where(met.Add).ToList()));
        Assert.Equal(met.Order(), Enemies.Templates.Keys.Order());
    }

    [Fact]
    public void Every_shelter_sends_someone()
    {
        // The first territory has no fight and is skipped. Shelter indices are counted once per
        // fight, however many battalions share one.
        Assert.Equal(
            Map.Territories.Skip(1).Select(territory => territory.Shelters.Count),
            Fights.Select(fight => Battalions(fight).DistinctBy(battalion => battalion.shelterIndex).Count()));
    }

    /// <summary>
    /// The last battalion is valid, so loading gets past it and fails on another territory that has
    /// no wave. Home Meadow is refused for its territory before its empty battalions are noticed.
    /// </summary>
    [Theory]
    [InlineData("Olive Grove", """{ "shelter": 2, "squads": 1, "raiders": 1 }""", "entry 0 (Olive Grove), battalions 0, field \"shelter\"")]
    [InlineData("Olive Grove", """{ "shelter": 0, "squads": 1 }""", "at least one kind of enemy")]
    [InlineData("Olive Grove", "", "entry 0 (Olive Grove), field \"battalions\"")]
    [InlineData("Home Meadow", "", "entry 0 (Home Meadow), field \"territory\"")]
    [InlineData("Olive Grove", """{ "shelter": 0, "squads": 1, "raiders": 1 }""", "no wave names \"The Dunes\"")]
    public void A_wave_that_could_never_end_fails_to_load(string territory, string battalion, string named)
    {
        // With two dollar signs, only doubled braces insert a value; single ones are JSON. An
        // empty battalion text leaves an empty list.
        string json = $$"""[{ "territory": "{{territory}}", "startDelay": 1, "battalions": [{{battalion}}] }]""";

        Assert.Contains(named, Assert.Throws<TableException>(() => Waves.Parse(json, Map)).Message);
    }

    static IEnumerable<BattalionSettings> Battalions(WaveData[] fight) => fight.SelectMany(wave => wave.battalionSettingsList);
}
