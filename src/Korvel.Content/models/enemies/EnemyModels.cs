namespace Korvel.Content;

/// <summary>The five enemies. Each is built on the given object, its feet at the origin, facing +z.</summary>
public static class EnemyModels
{
    public static CharacterModel Raider(SceneObject root) => new(RaiderFigure.Rig.Build(root, RaiderFigure.Graph), 1.4f, 0.35f);

    public static CharacterModel Soldier(SceneObject root) => new(SoldierFigure.Rig.Build(root, SoldierFigure.Graph), 1.8f, 0.45f);

    public static CharacterModel Brute(SceneObject root) => new(BruteFigure.Rig.Build(root, BruteFigure.Graph), 2.3f, 0.7f);

    public static CharacterModel Elephant(SceneObject root) =>
        new(ElephantFigure.Rig.Build(root, ElephantFigure.Graph), 3.2f, 1.1f);

    public static CharacterModel Monster(SceneObject root) => new(MonsterFigure.Rig.Build(root, MonsterFigure.Graph), 3.7f, 1.1f);
}
