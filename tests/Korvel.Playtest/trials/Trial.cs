using System.Diagnostics;
using System.Text.Json;
using Korvel.Tasking;
using Korvel.UI;

namespace Korvel.Playtest;

/// <summary>One attempt to break the game.</summary>
/// <param name="Name">Enough to repeat it.</param>
/// <param name="Run">Throws if the game breaks, and otherwise tells how it went.</param>
public sealed record Trial(string Name, Func<string> Run)
{
    /// <summary>Half the usual rate halves the wait, and no rule of the game depends on it.</summary>
    public const float FrameLength = 1 / 30f;

    /// <summary>Prints a line for each trial and, last, one JSON line.</summary>
    /// <returns>The exit code.</returns>
    public static int RunAll(IEnumerable<Trial> trials, TextWriter output, TextWriter error)
    {
        var wallClock = Stopwatch.StartNew();
        var (count, errors) = (0, 0);
        foreach (var trial in trials)
        {
            count++;
            try
            {
                output.WriteLine($"{trial.Name}: {trial.Run()}");
            }
            catch (Exception failure)
            {
                errors++;
                error.WriteLine($"{trial.Name}: FAILED: {failure}");
            }
        }

        double wallSeconds = Math.Round(wallClock.Elapsed.TotalSeconds);
        output.WriteLine(JsonSerializer.Serialize(new { trials = count, errors, wallSeconds }));
        return errors == 0 ? 0 : 1;
    }

    /// <summary>Launches the game on a save file that holds this text.</summary>
    public static TestGame Launch(string json, int seed)
    {
        var device = new TestDevice();
        device.Storage.Replace(GameDatas.defaultSaveFile, ObjectStream.WriteText(json));
        var game = TestGame.Launch(Saves.None, options: new() { Seed = seed }, device: device);
        game.FrameLength = FrameLength;
        return game;
    }

    /// <summary>The sensible player takes over, conquers that many territories, and must be left free to walk.</summary>
    /// <exception cref="TimeoutException">The game is at a dead end.</exception>
    public static string PlayOn(TestGame game, int seed, int territories)
    {
        // Stripped of everything in a late wave, the hero earns about four coins a defeat.
        var run = new CampaignRun(game, new SensiblePlayer(game, seed))
        {
            CountsSpendingAsProgress = true,
            SecondsAllowedWithoutProgress = 900,
        };
        try
        {
            run.Play(territories);
            run.Player.Play(seconds: 2);
            run.Player.PlayUntil(() => !Tutorial.AreUpgradesReached || Tutorial.UpgradeWeapon.IsFinished, within: 30);

            var spawn = run.Player.Sight.Home.PlayerSpawnTransform.Position;
            var goal = Vector3.Distance(run.Player.Sight.Hero, spawn) > 2 ? spawn : run.Player.Sight.Home.Spline.Evaluate(0.5f).Position;
            new GuidedPlayer(game, _ => goal).PlayUntil(() => Vector3.Distance(run.Player.Sight.Hero, goal) < 1, within: 90);
        }
        catch (TimeoutException stuck) when (LoadingManager.state == LoadingState.Loaded)
        {
            throw new TimeoutException($"{stuck.Message} {Situation(game, run.Player.Sight)}");
        }

        return $"conquered {run.Conquered} with {run.Defeats} defeats in {run.GameSeconds:0} s";
    }

    internal static string Situation(TestGame game, Sight sight) =>
        $"Hero at {sight.Hero:0.0}, {sight.Coins} coins, {game.LivingEnemies.Count} enemies, time scale {Clock.Scale}, "
        + $"popup {UIManager.Instance.activePopup?.Name}, hand on {sight.PointedControl?.Name}, line to {game.GuideTarget?.Owner.Name}.";
}
