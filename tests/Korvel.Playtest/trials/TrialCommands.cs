/*
 * Defines the commands that run the three kinds of trial: monkey, relaunches and damaged saves.
 * Each method makes its options, adds them to its command, and sets an action that hands a
 * sequence of trials to Trial.RunAll, whose result is the exit code. The sequences are lazy, so
 * each trial's line is printed before the next trial runs.
 */
using System.CommandLine;

namespace Korvel.Playtest;

static class TrialCommands
{
    public static Command Monkey(TextWriter output, TextWriter error)
    {
        var (seed, runs) = (SharedOptions.Seed(), Runs());
        var minutes = Count("--minutes", "Game time for each seed", "M", usually: 10);
        var command = new Command("monkey", "Random input, resizes and relaunches; afterwards the next territory must still fall.")
        {
            seed, runs, minutes,
        };
        // Seed 5 with three runs tries seeds 5, 6 and 7.
        command.SetAction(given => Trial.RunAll(
            Enumerable.Range(given.GetValue(seed), given.Of(runs)).Select(each => Playtest.Monkey.Run(each, given.Of(minutes))),
            output, error));
        return command;
    }

    public static Command Relaunches(TextWriter output, TextWriter error)
    {
        var (seed, territories) = (SharedOptions.Seed(), Territories());
        var every = Count("--every", "Seconds between relaunches", "S", usually: 1);
        var command = new Command("relaunches", "Quits all through the early game; nothing may be lost, and play must go on.")
        {
            seed, every, territories,
        };
        // The seed is a single one here: it records one campaign, and the trials are moments of
        // it.
        command.SetAction(given =>
            Trial.RunAll(Playtest.Relaunches.Trials(given.GetValue(seed), given.Of(every), given.Of(territories)), output, error));
        return command;
    }

    public static Command DamagedSaves(TextWriter output, TextWriter error)
    {
        var (seed, runs, territories) = (SharedOptions.Seed(), Runs(), Territories());
        var command = new Command("damaged-saves", "Spoils the saves of a real campaign, and plays on from each.")
        {
            seed, runs, territories,
        };
        command.SetAction(given => Trial.RunAll(
            Playtest.DamagedSaves.Trials(Enumerable.Range(given.GetValue(seed), given.Of(runs)), given.Of(territories)), output, error));
        return command;
    }

    static Option<int?> Runs() => Count("--runs", "How many seeds to try, counting up from --seed", "R", usually: 1);

    static Option<int?> Territories() => Count("--territories", "Conquests to play on for", "K", usually: 1);

    /// <summary>
    /// Makes a new option at each call, so the instance that is added to the command must also be
    /// the one that is read.
    /// </summary>
    static Option<int?> Count(string name, string description, string helpName, int usually)
    {
        var option = SharedOptions.Count(name, description, helpName);
        option.DefaultValueFactory = _ => usually;
        return option;
    }

    /// <summary>
    /// Only for options from Count above, whose default keeps the value from being null when the
    /// option is left out.
    /// </summary>
    static int Of(this ParseResult given, Option<int?> count) => given.GetValue(count)!.Value;
}
