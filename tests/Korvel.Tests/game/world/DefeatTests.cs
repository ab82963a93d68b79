using Korvel.Playtest;

namespace Korvel.Tests;

public class DefeatTests
{
    [Fact]
    public void After_the_base_has_fallen_the_same_wave_waits_behind_a_closed_frontier()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1, wave: 1));
        var turtle = game.Map.playerBase.m_skinnedMeshRenderer;
        game.BaseHealth.SetHealth(30);
        game.StartFightAndStandAside();
        game.Hero.targetingController!.Enabled = false;

        game.RunUntil(() => game.BaseHealth.isDead, within: 60);
        game.RunUntil(() => game.LivingEnemies.Count == 0, within: 60);
        Assert.Single(game.Device.Analytics.Sent("TurtleDeath"));
        Assert.Equal(Vector3.Zero, turtle.Transform.LocalScale);

        game.RestartAfterDefeat();
        game.Run(1);

        Assert.Equal(1, game.Datas.currentWaveIndex);
        Assert.True(game.BaseHealth.IsFullLife());
        Assert.Equal((Vector3.One, 0), (turtle.Transform.LocalScale, turtle.GetBlendWeight(2)));
        Assert.True(Vector3.Distance(game.Hero.Transform.Position, game.Map.TerritoryList[0].PlayerSpawnTransform.Position) < 0.1f);
        Assert.True(game.FightZone.m_frontierWalls.m_barrier!.IsActive);
        Assert.Equal(game.FightZone.Transform, game.GuideTarget);

        game.StartFightAndStandAside();
        game.KillEnemiesUntil(() => game.Datas.currentWaveIndex == 2);
    }

    [Theory]
    [InlineData(0), InlineData(3.5f)]
    public void When_hero_and_base_both_die_the_lose_popup_is_called_for_once_and_never_after_the_restart(float heroDiesAfter)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        game.StartFightAndStandAside();
        HashSet<Tween?> calls = [];

        game.BaseHealth.Kill();
        for (int frame = 0; frame < 240; frame++)
        {
            if (frame == 150)
                game.Map.RestartCurrentTerritoryConquest();
            if (frame == heroDiesAfter * 60)
                game.Hero.health!.Kill();
            game.Step();
            calls.Add(game.Map.m_losePopupCall);
        }

        game.RunUntil(() => !game.Map.IsDefeated);

        Assert.False(Assert.Single(calls.OfType<Tween>()).IsAlive);
        Assert.Null(game.Map.m_losePopupCall);
    }
}
