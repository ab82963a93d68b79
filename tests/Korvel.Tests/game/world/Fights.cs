/*
 * Extends TestGame with ways to start, win and restart a fight without playing it out. FightZone
 * and ConquerZone are looked up on the current front at each use, so they follow a conquest.
 */
using Korvel.Playtest;

namespace Korvel.Tests;

/// <summary>Shortcuts through a fight.</summary>
static class Fights
{
    extension(TestGame game)
    {
        public BeginTerritoryWavesInteractable FightZone => game.Front.m_beginTerritoryWavesInteractable;

        public ConquerTerritoryInteractable ConquerZone => game.Front.m_conquerTerritoryInteractable;

        /// <summary>Starts the fight, and takes the hero out of it, to the far south.</summary>
        public void StartFightAndStandAside()
        {
            game.RunUntil(() => game.FightZone.m_isVisible);
            game.PutHeroAt(game.FightZone.Transform.Position);
            // The zone disappears when the fight starts; moving the hero out earlier would keep it
            // from starting.
            game.RunUntil(() => !game.FightZone.m_isVisible);
            game.PutHeroAt(new(3.6f, 0, 3));
        }

        public void KillEnemiesUntil(Func<bool> condition) => game.RunUntil(() =>
        {
            // Runs at each check, so enemies that appear later in the wave are killed too.
            game.LivingEnemies.ForEach(enemy => enemy.health!.Kill());
            return condition();
        }, within: 120);

        public void RestartAfterDefeat()
        {
            bool restarted = false;
            // Subscribes before the restart is requested, so that an event raised during the call
            // is not missed.
            game.Map.OnRestartCurrentTerritoryConquest += () => restarted = true;
            game.Map.RestartCurrentTerritoryConquest();
            game.RunUntil(() => restarted);
        }
    }

    public static void Kill(this HealthEM health) => health.TakeDamages(new DamageInfos(1_000_000, false, Vector3.UnitZ, null));
}
