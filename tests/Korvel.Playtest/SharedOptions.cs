/*
 * Makes a new option object on each call, so every command that takes one holds its own and reads
 * the value back through it.
 */
using System.CommandLine;

namespace Korvel.Playtest;

static class SharedOptions
{
    public static Option<int> Seed() => new("--seed")
    {
        Description = "The same seed gives the same game",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>A whole number of 1 or more.</summary>
    public static Option<int?> Count(string name, string description, string helpName)
    {
        var option = new Option<int?>(name) { Description = description, HelpName = helpName };
        option.Validators.Add(given =>
        {
            // Text that is no whole number is left to the parser's own error; 0 is refused here, 1
            // passes.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int count) && count < 1)
                given.AddError($"{name} must be 1 or more.");
        });
        return option;
    }
}
