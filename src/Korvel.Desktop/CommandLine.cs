using System.CommandLine;

namespace Korvel.Desktop;

sealed record LaunchOptions(string DataFolder, bool Offline, bool DebugTools);

/// <summary>Turns arguments into a launch, and a launch that fails into one line and an exit code.</summary>
static class CommandLine
{
    const int CannotStart = 1;
    const int WrongUsage = 2;

    /// <param name="output">For help and the version. What it cannot take is dropped.</param>
    /// <param name="error">For why the launch failed. What it cannot take is dropped.</param>
    public static int Run(string[] args, Action<LaunchOptions> play, TextWriter output, TextWriter error)
    {
        output = AtBestEffort(output);
        error = AtBestEffort(error);
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save and the sound settings",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder(),
        };
        dataFolder.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: "" or ['-', '-', ..] }])
                given.AddError("--data-dir needs a folder.");
        });
        var offline = new Option<bool>("--offline") { Description = "Use no network, and tell the game that there is none" };
        var debugTools = new Option<bool>("--debug-tools") { Description = "Show the developers' tools in the game" };

        var command = new RootCommand("Velmora: hold the coast and take it back, territory by territory.")
        {
            dataFolder, offline, debugTools,
        };
        command.SetAction(given => play(new(given.GetRequiredValue(dataFolder), given.GetValue(offline), given.GetValue(debugTools))));

        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var mistake, ..])
        {
            error.WriteLine($"velmora: {mistake.Message} See velmora --help.");
            return WrongUsage;
        }

        try
        {
            return parsed.Invoke(new() { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException failure)
        {
            error.WriteLine($"velmora: {failure.Message}");
            return CannotStart;
        }
    }

    static BestEffortWriter AtBestEffort(TextWriter writer) => writer as BestEffortWriter ?? new(() => writer);

    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velmora");
}
