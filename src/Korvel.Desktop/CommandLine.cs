using System.CommandLine;
using System.Text;

namespace Korvel.Desktop;

sealed record LaunchOptions(string DataFolder, bool Offline, bool DebugTools);

/// <summary>Turns arguments into a launch, and a launch that fails into one line and an exit code.</summary>
static class CommandLine
{
    const int CannotStart = 1;
    const int WrongUsage = 2;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <param name="argumentBytes">The arguments as the system gave them, from <see cref="ArgumentBytes"/>.</param>
    /// <param name="output">For help and the version. What it cannot take is dropped.</param>
    /// <param name="error">For why the launch failed. What it cannot take is dropped.</param>
    /// <param name="environmentBytes">The environment as the system gave it, from <see cref="ArgumentBytes"/>.</param>
    public static int Run(
        string[] args, IReadOnlyList<byte[]>? argumentBytes, Action<LaunchOptions> play, TextWriter output, TextWriter error,
        IReadOnlyList<byte[]>? environmentBytes = null)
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
        command.SetAction(given =>
        {
            var folder = given.GetRequiredValue(dataFolder);
            var cameWhole = given.GetResult(dataFolder) is { Implicit: false }
                ? CameWhole(folder, argumentBytes)
                : CameWholeFromTheEnvironment(folder, environmentBytes);
            if (!cameWhole)
                throw new LaunchException($"cannot use the data folder '{folder}': its name is not UTF-8 text.");
            play(new(folder, given.GetValue(offline), given.GetValue(debugTools)));
        });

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

    /// <summary>
    /// Whether a name holds what the system was given. .NET reads the bytes of arguments and of the environment as UTF-8 and
    /// puts U+FFFD for any that are not, so that such a name leads to another folder, which other bad names may share.
    /// </summary>
    static bool CameWhole(string name, IReadOnlyList<byte[]>? argumentBytes) => !name.Contains('\uFFFD')
        || (argumentBytes ?? []).Any(argument => StrictlyRead(argument)?.Contains(name, StringComparison.Ordinal) == true);

    /// <summary>
    /// Whether the usual folder, which the system builds from variables of the environment, holds what they were given: none of
    /// them that is not UTF-8 text leads to it.
    /// </summary>
    static bool CameWholeFromTheEnvironment(string name, IReadOnlyList<byte[]>? environmentBytes) => !name.Contains('\uFFFD')
        || (environmentBytes is not null && !environmentBytes.Any(variable => StrictlyRead(variable) is null
            && Encoding.UTF8.GetString(variable).Split('=', 2) is [_, { Length: > 0 } value]
            && name.StartsWith(value, StringComparison.Ordinal)));

    static string? StrictlyRead(byte[] bytes)
    {
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velmora");
}
