/*
 * Joins each listed enemy type to its figure's shared rig and graph, and builds them into a
 * character with the height and radius given beside it.
 */
using static Korvel.EnemyActorEM;

namespace Korvel.Content;

/// <summary>
/// A type without an arm in the switch throws when Build is called, so a new type needs one.
/// </summary>
public static class EnemyModels
{
    /// <summary>Builds on the given object, with the feet at its origin, facing +z.</summary>
    public static CharacterModel Build(SceneObject root, EnemyType type) => type switch
    {
        EnemyType.SMALL_CAC => new(RaiderFigure.Rig.Build(root, RaiderFigure.Graph), height: 1.4f, radius: 0.35f),
        EnemyType.MEDIUM_CAC => new(SoldierFigure.Rig.Build(root, SoldierFigure.Graph), height: 1.8f, radius: 0.45f),
        EnemyType.BIG_CAC => new(BruteFigure.Rig.Build(root, BruteFigure.Graph), height: 2.3f, radius: 0.7f),
        EnemyType.ELEPHANT_CAC => new(ElephantFigure.Rig.Build(root, ElephantFigure.Graph), height: 3.2f, radius: 1.1f),
        EnemyType.MONSTER_CAC => new(MonsterFigure.Rig.Build(root, MonsterFigure.Graph), height: 3.7f, radius: 1.1f),
    };
}
