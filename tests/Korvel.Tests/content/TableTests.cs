/*
 * Checks that faulty content tables are refused with a message that leads to the mistake. Small
 * hand-written tables exercise the general reader, and an altered copy of the real enemy table
 * exercises the rule that types and plurals are unique.
 */
using Korvel.Content;

namespace Korvel.Tests;

public class TableTests
{
    /// <summary>
    /// Entries and legs are counted from zero, so "legs 1" is the second leg, whose point has one
    /// number instead of two. The last case is broken JSON, where only a line can be named.
    /// </summary>
    [Theory]
    [InlineData("""[{ "name": "ox", "legs": [] }]""", "zoo.json, entry 0 (ox), field \"health\": is missing")]
    [InlineData("""[{ "name": "ox", "health": 0 }]""", "entry 0 (ox), field \"health\": must be a whole number of at least 1")]
    [InlineData("""[{ "name": "ox", "health": "9" }]""", "entry 0 (ox), field \"health\": must be a whole number")]
    [InlineData("""[{ "name": "ox", "health": 9, "legs": [], "helth": 9 }]""", "field \"helth\": is not a field")]
    [InlineData("""[{ "name": "ox", "health": 9, "legs": [{ "at": [1, 2] }, { "at": [1] }] }]""", "(ox), legs 1, field \"at\"")]
    [InlineData("[\n{ \"name\" }]", "zoo.json, line 2")]
    public void A_mistake_is_named_by_file_entry_and_field(string json, string expected)
    {
        // The fields are read from left to right, so a bad health is reported before the legs are
        // looked at.
        var error = Assert.Throws<TableException>(() => Table.Parse("zoo.json", json, animal =>
            (animal.Text("name"), animal.Whole("health", min: 1), animal.Entries("legs", leg => leg.Point("at"), atLeast: 0))));

        Assert.Contains(expected, error.Message);
    }

    [Theory]
    [InlineData("\"BIG_CAC\"", "\"SMALL_CAC\"", "(Brute), field \"type\": is taken")]
    [InlineData("\"brutes\"", "\"raiders\"", "(Brute), field \"plural\": is taken")]
    public void Two_enemies_cannot_be_taken_for_each_other(string right, string wrong, string named)
    {
        // Renaming one value in the real table makes the Brute clash with another enemy. If the
        // text to replace were gone, nothing would be thrown and the test would fail.
        string json = Table.TextOf(EnemyStats.FileName).Replace(right, wrong);

        Assert.Contains(named, Assert.Throws<TableException>(() => EnemyStats.Parse(json)).Message);
    }
}
