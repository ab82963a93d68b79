/*
 * Checks the tables first and exits with 1 and a message on a mistake; otherwise runs the command
 * that the arguments name and returns its exit code.
 */
using System.CommandLine;
using Korvel.Playtest;

if (TableCheck.FirstMistake() is { } mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 1;
}

return new RootCommand("Scripted players for Velmora.")
{
    CampaignCommand.Create(Console.Out, Console.Error),
    TourCommand.Create(Console.Out, Console.Error),
    TrialCommands.Monkey(Console.Out, Console.Error),
    TrialCommands.Relaunches(Console.Out, Console.Error),
    TrialCommands.DamagedSaves(Console.Out, Console.Error),
    BenchCommand.Create(Console.Out, Console.Error),
    SaveCommand.Create(Console.Out),
}.Parse(args).Invoke();
