using Korvel.Content;
using Korvel.Desktop;
using Korvel.Tasking;
using Korvel.UI;

namespace Korvel.Playtest;

/// <summary>Plays the whole campaign in a window, losing once in each way on purpose, while a photographer looks on.</summary>
sealed class Tour
{
    readonly TestGame game;
    readonly Photographer photographer;
    readonly SensiblePlayer sensible;
    readonly CampaignRun run;
    readonly Dictionary<int, int> thickestFights = [];

    public Tour(TestGame game, Photographer photographer, int seed)
    {
        (this.game, this.photographer, sensible) = (game, photographer, new(game, seed));
        run = new(game, sensible);
    }

    Sight Sight => run.Player.Sight;

    static bool IsViewClear => UIManager.Instance.activePopup is null && !FadeManager.IsFading;

    public static void ShowOfflinePopup(GameWindow window, Photographer photographer)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 2), game =>
        {
            game.Config.app.requireInternetToPlay = true;
            window.UpdateDisplay();
        });
        game.Device.Network.IsReachable = false;
        game.RunUntil(() => UIManager.Instance.activePopup is OfflinePopup);
        game.Run(1);
        photographer.Snap("popup-offline");
    }

    /// <summary>A launch that needs the internet and cannot reach it stops on the loading screen's failure panel.</summary>
    public static void ShowLoadingFailure(GameWindow window, Photographer photographer)
    {
        using var game = TestGame.Launch(Saves.None, game =>
        {
            game.Config.app.requireInternetToLaunch = true;
            game.Device.Network.Error = "unreachable";
            window.UpdateDisplay();
        });
        game.RunUntil(() => LoadingManager.state == LoadingState.Failed);
        game.Run(0.5f);
        photographer.Snap("loading-failed");
    }

    /// <summary>A task's arrows: one over its target while that is in view, one beside the hero while it is not.</summary>
    public static void ShowGuideArrows(GameWindow window, Photographer photographer)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 2), _ => window.UpdateDisplay());
        var (hero, fightZone) = (game.Hero.Transform, game.Front.m_beginTerritoryWavesInteractable.Transform);
        game.PutHeroAt(fightZone.Position - 7 * Vector3.UnitZ);
        PointTo(fightZone, "guide-arrow-over-target");
        PointTo(game.Front.m_conquerTerritoryInteractable.Transform, "guide-arrow-around-hero");

        void PointTo(Transform target, string shot)
        {
            var done = new TaskableAction();
            KVTask.CreateTask(done).SetArrow(target, hero, useTargetArrow: true, useSourceArrow: true).Start();
            game.Run(0.8f);
            photographer.Snap(shot);
            done.Invoke();
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// The guide line from a circle just paid in to the fight, bent round the turret that it built; then three moments of the walk
    /// along its first piece, past the turret.
    /// </summary>
    public static void ShowGuideBend(GameWindow window, Photographer photographer)
    {
        var site = MapLayout.Campaign.Territories[1].TurretSites.Single(site => site.Key == "GroveEast");
        var save = Saves.Before(territory: 2).And(datas =>
            datas.unlockableSavedInfosDictionary[site.Key] = new() { CurrentLevel = 1, State = UnlockableState.Unlocked });
        using var game = TestGame.Boot(save, _ => window.UpdateDisplay());
        var line = Stage.Find<DirectionalLine>()!;
        game.PutHeroAt(site.Zone);
        game.Run(1);
        photographer.Snap("guide-bend");

        for (var shot = 1; shot <= 3; shot++)
        {
            for (var frame = 0; frame < 15; frame++)
            {
                game.Steer(Vector2.Normalize((line.Way[1] - game.Hero.Transform.Position).XZ()));
                game.Step();
            }
            photographer.Snap($"guide-bend-walk-{shot}");
        }
    }

    /// <summary>A blow to the turtle while it lies out of sight behind a fight: its pin flares on the border.</summary>
    public static void ShowTurtleBlow(GameWindow window, Photographer photographer)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 3, wave: 2), _ => window.UpdateDisplay());
        var fightZone = game.Front.m_beginTerritoryWavesInteractable;
        game.PutHeroAt(fightZone.Transform.Position);
        game.RunUntil(() => !fightZone.m_isVisible);
        game.PutHeroAt(fightZone.Transform.Position - 9 * Vector3.UnitZ);
        game.BaseHealth.SetHealth(60);
        game.RunUntil(() => game.LivingEnemies.Count > 6, within: 60);

        var raider = game.Map.GetEnemyPool(EnemyActorEM.EnemyType.SMALL_CAC).Pool.Take();
        raider.Transform.Position = game.Map.playerBase.Transform.Position + 6 * Vector3.UnitZ;
        raider.Owner.SetActive(true);
        ((SplineMovementEM)raider.movement!).Init(game.Map.GetLastTerritoryConquered(0)!.Spline);
        game.RunUntil(() => game.BaseHealth.GetCurrentHealth() < 60, within: 5);
        game.Run(0.12f);
        photographer.Snap("turtle-pin-blow");
    }

    /// <summary>
    /// Each fight zone with the hero standing in it, as he does to fight, among the circles of the turrets behind him: the first
    /// site still to be built and the rest awaiting their second level. Then the same from where a defeat puts him, with the guide
    /// line's way to the fight, and from a circle that he has just built in.
    /// </summary>
    public static void ShowFightZones(GameWindow window, Photographer photographer)
    {
        foreach (var territory in MapLayout.Campaign.Territories.Skip(1))
        {
            var sites = MapLayout.Campaign.Territories[territory.Index - 1].TurretSites.Skip(1);
            var save = Saves.Before(territory.Index).And(datas =>
            {
                foreach (var site in sites)
                    datas.unlockableSavedInfosDictionary[site.Key] = new() { CurrentLevel = 1, State = UnlockableState.Unlocked };
            });
            using var game = TestGame.Boot(save, _ => window.UpdateDisplay());
            game.Run(1);
            photographer.Snap($"fight-way-{territory.Index}");

            // Where he has just built, beside the next level's circle, which the line leads him round.
            game.PutHeroAt(sites.First().Zone);
            game.Run(0.8f);
            photographer.Snap($"fight-way-from-a-circle-{territory.Index}");

            game.PutHeroAt(game.Front.m_beginTerritoryWavesInteractable.Transform.Position);
            game.Run(0.8f);
            photographer.Snap($"fight-zone-{territory.Index}");
        }
    }

    public void Play()
    {
        photographer.Await(
            new Shot("loading", () => Stage.Find<LoadingManager>() is not null),
            new Shot("consent", () => Stage.Find<GDPRPopup>() is not null, After: 0.9f) { Pauses = true });
        PlayUntil(sensible, () => LoadingManager.state == LoadingState.Loaded);
        photographer.Await(new ShotList(game, sensible.Sight).All());

        PlayUntil(sensible, () => game.Datas.currentTerritoryIndex == 4 && Sight.IsFighting);
        PlayUntil(new IdlePlayer(game), () => game.Map.IsDefeated);

        PlayUntil(sensible, () => IsInLastWaveOf(territory: 4));
        ChargeTheShelters(MapLayout.Campaign.Territories[4]);

        PlayUntil(sensible, () => UIManager.Instance.activePopup is WinPopup && Sight.IsCampaignOver);
        var end = MapLayout.Campaign.Sign - 2.5f * Vector3.UnitZ;
        photographer.Await(new Shot("end", () => Vector3.Distance(Sight.Hero, end) < 1, After: 0.8f));
        PlayUntil(new GuidedPlayer(game, _ => end), () => !photographer.Missing.Contains("end"));
    }

    bool IsInLastWaveOf(int territory) => game.Datas.currentTerritoryIndex == territory && Sight.WavesLeft == 1 && Sight.IsFighting;

    void ChargeTheShelters(TerritoryLayout territory)
    {
        photographer.Await(new Shot("shelters", () => Sight.Hero.Z > territory.North - 14));
        PlayUntil(new GuidedPlayer(game, _ => territory.Shelters[0].Door), () => !photographer.Missing.Contains("shelters"));

        // Someone who never stops neither shoots nor gets a phalanx.
        PlayUntil(new GuidedPlayer(game, NearestEnemy), () => game.Map.IsDefeated);

        static Vector3? NearestEnemy(Sight sight) =>
            sight.Enemies.MinBy(enemy => Vector3.Distance(enemy.Transform.Position, sight.Hero))?.Transform.Position;
    }

    void PlayUntil(ScriptedPlayer player, Func<bool> condition)
    {
        for (run.Player = player; !condition();)
        {
            if (photographer.WantsStillness)
            {
                game.LetGo();
                game.Step();
            }
            else
            {
                run.Step();
            }

            photographer.Watch(game.FrameLength);
            if (player == sensible && LoadingManager.state == LoadingState.Loaded)
                KeepThickestFight();
        }
    }

    void KeepThickestFight()
    {
        int territory = game.Datas.currentTerritoryIndex;
        int near = Sight.Enemies.Count(enemy => Vector3.Distance(enemy.Transform.Position, Sight.Hero) < Sight.WeaponRange);
        bool isThicker = near > thickestFights.GetValueOrDefault(territory) * 1.1f;
        if (!isThicker || !IsViewClear || !game.Hero.shootingController!.isShooting)
            return;

        thickestFights[territory] = near;
        photographer.Snap($"territory-{territory}-fight");
    }
}
