/*
 * Holds one row of the enemy table per type and checks the table as it is read. Parse reads each
 * entry through Read, which enforces the lower limits, and then checks the table as a whole: no
 * type or plural twice, and no type left out. Other code can therefore index by type without a
 * fallback.
 */
using static Korvel.EnemyActorEM;

namespace Korvel.Content;

/// <param name="Plural">The field that counts them in a battalion of the waves table.</param>
public sealed record EnemyStats(
    EnemyType Type, string Name, string Plural, int Health, float Speed, int Damage, float HitInterval, float Knockback, float Mass,
    int Coins)
{
    public const string FileName = "enemies.json";

    public static readonly IReadOnlyList<EnemyStats> All = Parse(Table.TextOf(FileName));

    public static IReadOnlyList<EnemyStats> Parse(string json)
    {
        // Add returns false for a value already in the set, which is what makes the duplicate
        // checks below fail.
        HashSet<EnemyType> types = [];
        HashSet<string> plurals = [];
        var all = Table.Parse(FileName, json, entry =>
        {
            var stats = Read(entry);
            entry.Require(types.Add(stats.Type), "type", $"is taken; add a member to {nameof(EnemyType)}");
            entry.Require(plurals.Add(stats.Plural), "plural", "is taken");
            return stats;
        });

        // Duplicates are already ruled out, so only gaps remain. The error names the first missing
        // type.
        return Enum.GetValues<EnemyType>().Except(types).ToArray() is [var missing, ..]
            ? throw new TableException($"{FileName}, field \"type\": no entry is for {missing}")
            : all;
    }

    static EnemyStats Read(TableEntry entry) => new(
        entry.Choice<EnemyType>("type"),
        entry.Text("name"),
        entry.Text("plural"),
        entry.Whole("health", min: 1),
        entry.Number("speed", min: 0.1f),
        entry.Whole("damage"),
        entry.Number("hitInterval", min: 0.1f),
        entry.Number("knockback"),
        entry.Number("mass", min: 0.1f),
        entry.Whole("coins"));
}
