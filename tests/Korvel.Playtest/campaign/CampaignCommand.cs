/*
 * Builds the command that plays the campaign with a chosen scripted player and turns the result
 * into an exit code. Its action launches the game, sets the frame length, pairs the game with a
 * player in a CampaignRun and hands both to Play. Play prints wave reports as they come, then
 * stray payments and a JSON summary, while errors go to the other writer.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Korvel.Content;

namespace Korvel.Playtest;

static class CampaignCommand
{
    public static Command Create(TextWriter output, TextWriter error)
    {
        var seed = SharedOptions.Seed();
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Go on from the save in this folder, and leave the new save and the analytics there",
            HelpName = "DIR",
        };
        var territories = SharedOptions.Count("--territories", "Stop after this many conquests; all of them by default", "K");
        var player = new Option<string>("--player") { Description = "Who plays", DefaultValueFactory = _ => "sensible" };
        player.AcceptOnlyFromAmong("sensible", "tutorial", "idle");
        var frameRate = SharedOptions.Count("--fps", "Frames for each second of game time", "N");
        frameRate.DefaultValueFactory = _ => 60;

        var command = new Command("campaign", "A scripted player plays the game without a window.")
        {
            seed, dataFolder, territories, player, frameRate,
        };
        command.SetAction(given =>
        {
            var device = new TestDevice(given.GetValue(dataFolder));
            using var game = TestGame.Launch(Saves.None, options: new GameOptions { Seed = given.GetValue(seed) }, device: device);
            // Game time per frame, not real time: 60 gives steps of 1/60 s however fast the
            // machine runs them.
            game.FrameLength = 1f / given.GetValue(frameRate)!.Value;

            int playerSeed = given.GetValue(seed);
            // The option accepts only three names, so the last arm stands for "sensible".
            var run = new CampaignRun(game, given.GetValue(player) switch
            {
                "idle" => new IdlePlayer(game, playerSeed),
                "tutorial" => new TutorialPlayer(game, playerSeed),
                _ => new SensiblePlayer(game, playerSeed),
            });
            return Play(game, run, given.GetValue(territories) ?? int.MaxValue, output, error);
        });
        return command;
    }

    static int Play(TestGame game, CampaignRun run, int territories, TextWriter output, TextWriter error)
    {
        // Starts after the launch, so wallSeconds covers playing and quitting only.
        var wallClock = Stopwatch.StartNew();
        List<string> errors = [];
        run.WaveEnded += output.WriteLine;
        Attempt(() => run.Play(territories));
        // Attempted separately, so the game is still asked to quit when the run has thrown.
        Attempt(game.Quit);

        // Read after quitting, to include what that logs, and put ahead of the caught exceptions.
        // Each log entry counts as an error, so a single one makes the exit code 1; stray payments
        // are reported without affecting it.
        errors.InsertRange(0, game.Log);
        run.StrayPayments.ToList().ForEach(output.WriteLine);
        errors.ForEach(error.WriteLine);
        output.WriteLine(JsonSerializer.Serialize(new
        {
            conquered = run.Conquered,
            defeats = run.Defeats,
            strayPayments = run.StrayPayments.Count,
            gameSeconds = Math.Round(run.GameSeconds, 1),
            wallSeconds = Math.Round(wallClock.Elapsed.TotalSeconds, 1),
            errors = errors.Count,
        }));
        return errors.Count == 0 ? 0 : 1;

        void Attempt(Action action)
        {
            try
            {
                action();
            }
            catch (Exception failure)
            {
                // A timeout from the run already says where progress stopped, so its message is
                // enough; other failures keep their stack trace.
                errors.Add(failure is TimeoutException ? failure.Message : failure.ToString());
            }
        }
    }
}
