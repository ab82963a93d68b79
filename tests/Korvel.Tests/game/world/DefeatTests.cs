/*
 * Follows a fall of the base up to the restart of the same territory. The first test lets enemies
 * bring the base down, restarts through the map and checks that base, hero, frontier and wave are
 * as before the fight. The second restarts through the lose popup and kills the hero during the
 * fade.
 */
using Korvel.Playtest;
using Korvel.UI;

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
        // The hero must not shoot the enemies, or they might never bring the base down.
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

        // The restarted wave must be playable to its end: the index stayed at 1 and moves to 2
        // once the enemies are killed.
        game.StartFightAndStandAside();
        game.KillEnemiesUntil(() => game.Datas.currentWaveIndex == 2);
    }

    [Fact]
    public void A_hero_who_dies_behind_the_restarts_fade_brings_no_second_lose_popup()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1));
        game.StartFightAndStandAside();
        game.BaseHealth.Kill();
        game.Tap(game.WaitFor<LosePopup>().m_continueBtn);
        game.Run(1);

        game.Hero.health!.Kill();
        game.WaitForClearScreen();
        // Runs on after the screen has cleared, so that a lose popup that comes late would still
        // be seen.
        game.Run(5);

        Assert.Equal((null, false), (game.OpenPopup, game.Map.IsDefeated));
    }
}
