using static Korvel.EnemyActorEM.EnemyType;

namespace Korvel.Playtest;

/// <summary>Crowds march down the last road and through its open gate, with nobody to stop them.</summary>
static class CrowdBench
{
    const int Marches = 3;
    const int FramesToSettle = 60;
    const int FramesMeasured = 120;

    static readonly EnemyActorEM.EnemyType[] Mix =
        [.. Enumerable.Repeat(SMALL_CAC, 50), .. Enumerable.Repeat(MEDIUM_CAC, 16), .. Enumerable.Repeat(BIG_CAC, 6),
            ELEPHANT_CAC, ELEPHANT_CAC, MONSTER_CAC];

    public static void Measure(Figures figures)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 5));
        game.Front.m_beginTerritoryWavesInteractable.OpenFrontiersInstant();
        game.PutHeroAt(game.Map.TerritoryList[0].PlayerSpawnTransform.Position);

        // Only every other frame has a physics step. The median of single frames would fall in the gap between the two kinds.
        var (few, many) = (new FrameMeter(() => game.Step(2)), new FrameMeter(() => game.Step(2)));
        for (int march = 0; march < Marches; march++)
        {
            March(game, 75, few);
            March(game, 300, many);
        }

        figures.Add("crowd75Ms", few.MedianMs / 2, "the median frame with 75 enemies walking, taking frames in pairs");
        figures.Add("crowd300Ms", many.MedianMs / 2, "and with 300", atMost: 4);
        figures.Add("crowdRatio", many.MedianMs / few.MedianMs, "the one over the other", atMost: 4.5);
    }

    static void March(TestGame game, int count, FrameMeter meter)
    {
        // The column grows in length, not in density: from before the gate to the far end of the road behind it.
        var dice = new Dice(count);
        var (home, front) = (game.Map.GetLastTerritoryConquered(0)!.Spline, game.Front.Spline);
        var crowd = Enumerable.Range(0, count).Select(i =>
        {
            float along = 0.7f + 1.3f * i / 300;
            var point = along < 1 ? home.Evaluate(along) : front.Evaluate(along - 1);
            var enemy = game.Map.GetEnemyPool(Mix[i * 7 % Mix.Length]).Pool.Take();
            enemy.Transform.Position = point.Position + point.Right * dice.Range(-1.5f, 1.5f);
            enemy.Owner.SetActive(true);
            ((SplineMovementEM)enemy.movement!).Init(front);
            return enemy;
        }).ToList();

        game.Step(FramesToSettle);
        meter.Run(FramesMeasured / 2);
        if (game.LivingEnemies.Count != count)
            throw new InvalidOperationException("Some of the crowd died on the way.");
        crowd.ForEach(game.Map.ReturnToPool);
    }
}
