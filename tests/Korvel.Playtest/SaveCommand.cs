/*
 * Builds the save command, whose options give the folder, territory, coins and weapon level. Its
 * action lays coins and weapon level over a prepared save, writes the result and prints the file's
 * path.
 */
using System.CommandLine;

namespace Korvel.Playtest;

/// <summary>Writes the save of a moment of the campaign into a data folder, for the real executable to start from.</summary>
static class SaveCommand
{
    public static Command Create(TextWriter output)
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "The folder to write it in", HelpName = "DIR", Required = true };
        var territory = new Option<int>("--territory")
        {
            Description = "The territory being fought for",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var coins = new Option<ulong>("--coins") { Description = "Coins in the purse", HelpName = "C" };
        var weaponLevel = new Option<ulong>("--weapon-level")
        {
            Description = "The level of the hero's weapon, from 1",
            HelpName = "L",
            DefaultValueFactory = _ => 1,
        };

        var command = new Command("save", "Writes a save from before the first wave of a territory, with every tutorial done.")
        {
            dataFolder, territory, coins, weaponLevel,
        };
        command.SetAction(given =>
        {
            // An existing folder is accepted and missing parents are made; FullName makes a
            // relative path absolute.
            var storage = new FolderStorage(Directory.CreateDirectory(given.GetValue(dataFolder)!).FullName);
            // Coins have no default of their own, so leaving the option out gives 0, which also
            // replaces the amount in the prepared save.
            var save = Saves.Before(given.GetValue(territory)) with { Coins = given.GetValue(coins) };
            // Levels 0 and 1 add no record here. Level 3 writes one, locked because an unlocked
            // record counts as maxed out and could not be upgraded further.
            if (given.GetValue(weaponLevel) is > 1 and var level)
                save = save.And(datas => datas.unlockableSavedInfosDictionary["WeaponStats"] = new() { CurrentLevel = level, State = UnlockableState.Locked });
            save.WriteTo(storage);
            output.WriteLine(Path.Combine(storage.DataFolder, GameDatas.defaultSaveFile));
        });
        return command;
    }
}
