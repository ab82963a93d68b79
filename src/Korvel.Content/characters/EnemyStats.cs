using static Korvel.EnemyActorEM;

namespace Korvel.Content;

public sealed record EnemyStats(
    EnemyType Type, string Name, int Health, float Speed, int Damage, float HitInterval, float Knockback, float Mass, int Coins)
{
    public static readonly IReadOnlyList<EnemyStats> All = Table.Load("enemies.json", entry => new EnemyStats(
        entry.Choice<EnemyType>("type"),
        entry.Text("name"),
        entry.Whole("health", min: 1),
        entry.Number("speed", min: 0.1f),
        entry.Whole("damage"),
        entry.Number("hitInterval", min: 0.1f),
        entry.Number("knockback"),
        entry.Number("mass", min: 0.1f),
        entry.Whole("coins")));
}
